namespace Vexlane.Game.UI.Battle;

/// <summary>The result of an imagine battle, cleared or failed, with the time it took.</summary>
public sealed class ImagineBattleResultPopUpForUI : PopUpForUI
{
    const string ClearPanel = "01 Clear";
    const string FailPanel = "02 Fail";

    public bool isClearPopUp;

    /// <summary>Seconds.</summary>
    public float resultTime;
    public Data_ImagineBattleRow dataImagineBattle = null!;

    /// <summary>No best time is kept.</summary>
    public float bestTime
    {
        get => 0;
        set { }
    }

    public void Open(bool isClearPopUp, float resultTime, Data_ImagineBattleRow dataImagineBattle)
    {
        (this.isClearPopUp, this.resultTime, this.dataImagineBattle) = (isClearPopUp, resultTime, dataImagineBattle);
        Open();
    }

    public override void Init()
    {
        Transform.Find(ClearPanel).SetActive(false);
        Transform.Find(FailPanel).SetActive(false);
        var shown = Transform.Find(isClearPopUp ? ClearPanel : FailPanel)!;
        shown.SetActive(true);
        shown
            .GetComponentInChildren<ImagineBattleResultSubPopUpForUI>(includeInactive: true)!
            .Init(resultTime, dataImagineBattle);
    }

    // Both presses are taken, as one key may stand for both: the other left behind would press a screen beneath.
    protected override void OnFrame()
    {
        var attack = VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Attack_1P);
        var next = VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next);
        if (attack || next)
            Close();
    }
}
