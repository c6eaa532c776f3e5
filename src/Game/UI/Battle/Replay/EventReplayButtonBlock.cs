namespace Vexlane.Game.UI.Battle;

/// <summary>One scene of the replay list, which can be pressed once the player has come past its boss.</summary>
public sealed class EventReplayButtonBlock : ObjectForUI
{
    /// <summary>Null until the block is filled.</summary>
    public EventReplayData? eventReplayData;

    public void Init(EventReplayData replay)
    {
        eventReplayData = replay;
        Transform.Find("Label")!.GetComponent<Label>()!.Text = replay.name;
        var button = GetComponent<Button>()!;
        button.onClick.Set(OnClickButton);
        var open = replay.IsFullfillCondition();
        button.IsEnabled = open;
        Transform.FindDeepChild("Background")!.GetComponent<Image>()!.SpriteName = open
            ? "btn_nor04_02"
            : "btn_nor04_03";
    }

    public void OnClickButton() => commander.StartRoutine(commander.eventAni.CoReplayFromReplayPopUp(eventReplayData!));
}
