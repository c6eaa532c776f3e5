namespace Vexlane.Game.UI.Battle;

/// <summary>One panel of the imagine battle's result: the time taken, the best time and the way back.</summary>
public sealed class ImagineBattleResultSubPopUpForUI : ObjectForUI
{
    /// <summary>Seconds.</summary>
    public float resultTime;
    public Data_ImagineBattleRow dataImagineBattle = null!;

    public void Init(float resultTime, Data_ImagineBattleRow row)
    {
        (this.resultTime, dataImagineBattle) = (resultTime, row);
        this.FindWidget<Label>("Info01/Label_Time")!.Text = resultTime.ToSimpleMinSecondWithNoMinFormat("");
        this.FindWidget<Label>("Info02/Label_BestRecord")!.Text = GetBestRecordTime()
            .ToSimpleMinSecondWithNoMinFormat("");
        Transform.FindDeepChild("Ico_New")!.SetActive(resultTime == GetBestRecordTime());
        var popup = GetComponentInParent<PopUpForUI>()!;
        this.FindWidget<Button>("Btn_01")!.onClick = [new MethodCall(popup, nameof(PopUpForUI.Close))];
    }

    /// <summary>No best time is kept.</summary>
    public float GetBestRecordTime() => 0;
}
