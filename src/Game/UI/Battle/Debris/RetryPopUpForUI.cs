namespace Vexlane.Game.UI.Battle;

/// <summary>Warns that a rebuilt floor leaves the lost items in their debris.</summary>
public sealed class RetryPopUpForUI : PopUpForUI
{
    public Action? OnYes;

    public void Open(Action? OnYes)
    {
        this.OnYes = OnYes;
        Open();
    }

    public override void Init() =>
        Transform.FindDeepChild("Label_Content")!.GetComponent<Label>()!.Text =
            $"{"YOU_LOST_ALL_ITEMS".AsKey()}\n{"FIND_THE_DEBRIS_AND_COLLECT".AsKey()}";

    public void OnYesButton()
    {
        Close();
        OnYes?.Invoke();
    }

    public void OnNoButton() => Close();
}
