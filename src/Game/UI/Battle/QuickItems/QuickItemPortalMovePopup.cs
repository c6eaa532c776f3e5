namespace Vexlane.Game.UI.Battle;

/// <summary>Asks before the quick portal moves the hero to another floor.</summary>
public sealed class QuickItemPortalMovePopup : PopUpForUI
{
    public int toMoveFloor;
    public Label labelBefore = null!;
    public Label labelAfter = null!;
    public Action? OnAfterTransportAction;

    public void Open(int toMoveFloor, Action? OnAfterTransportAction)
    {
        (this.toMoveFloor, this.OnAfterTransportAction) = (toMoveFloor, OnAfterTransportAction);
        Open();
    }

    public override void Init()
    {
        this.FindIfEmpty(ref labelBefore, "Label_Before");
        this.FindIfEmpty(ref labelAfter, "Label_After");
        // The floor word goes after the number, or around it where the language says so.
        labelBefore.Text = DataAssist.UI_FloorLabel(GameStageManager.floor);
        labelAfter.Text = DataAssist.UI_FloorLabel(toMoveFloor);
    }

    public void MoveButton()
    {
        Close();
        QuickItemPopups.CloseItemPageCompletlyIfRequired();
        GameStageManager.TransportToNormalFloor(toMoveFloor);
        OnAfterTransportAction?.Invoke();
    }
}
