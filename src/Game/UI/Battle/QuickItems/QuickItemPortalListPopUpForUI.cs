namespace Vexlane.Game.UI.Battle;

/// <summary>The quick portal's list of floors, to any of those reached but the current one.</summary>
public sealed class QuickItemPortalListPopUpForUI : PopUpForUI
{
    const int TopFloor = 60;

    /// <summary>The rows above the current floor's when the list opens, and the rows that fit.</summary>
    const int RowsAbove = 3;

    public ScrollableIntGridListByOneData scrollableIntGrid = null!;
    public Button btnMove = null!;

    /// <summary>Runs after a move, and uses the portal up.</summary>
    public Action? OnAfterMoveAction;

    int _selectedFloor;
    List<int>? _floorNumberList;

    /// <summary>The floor to go to; the move button works only for one that <see cref="IsPortalableFloor"/>.</summary>
    public int selectedFloor
    {
        get => _selectedFloor;
        set
        {
            _selectedFloor = value;
            btnMove.IsEnabled = IsPortalableFloor(value);
        }
    }

    public static bool IsPortalableFloor(int floor) =>
        GameStageManager.maxFloor >= floor && floor != GameStageManager.floor;

    public void Open(Action? OnAfterMoveAction)
    {
        this.OnAfterMoveAction = OnAfterMoveAction;
        Open();
    }

    /// <summary>None during an imagine battle, else every floor of the tower.</summary>
    public List<int> GetfloorNumberList() =>
        GameStageManager.currentDataImagineBattle != null
            ? []
            : [.. _floorNumberList ??= [.. Enumerable.Range(1, TopFloor)]];

    public override void Init()
    {
        QuickItemPopups.HoldTime();
        this.FindIfEmpty(ref scrollableIntGrid, "Grid");
        this.FindIfEmpty(ref btnMove, "Btn_Move");
        scrollableIntGrid.Init(GetfloorNumberList, null, minSlotCount: 0);

        // The current floor's row comes near the top.
        var view = scrollableIntGrid.scrollView!;
        view.ResetPosition();
        view.MoveRelative(
            new Vector3(0, (GameStageManager.floor - 1 - RowsAbove) * scrollableIntGrid.grid.cellHeight, 0)
        );

        // The keys start on the floor below the current one, else the one above, either in sight.
        var blocks = GetComponentsInChildren<QuickItemPortalBlockForUI>();
        var nearest =
            blocks.FirstOrDefault(block => block.floor == GameStageManager.floor - 1 && block.portalable)
            ?? blocks.FirstOrDefault(block => block.floor == GameStageManager.floor + 1 && block.portalable);
        if (nearest?.GetComponent<Button>() is { } button)
            GetComponent<KeyFocus>()?.Focus(button);
    }

    public void MoveButton() =>
        commander.quickItemPortalMovePopUp.Open(
            selectedFloor,
            () =>
            {
                Close();
                OnAfterMoveAction?.Invoke();
            }
        );

    public override void Close()
    {
        QuickItemPopups.ReleaseTimeUnlessItemPageOpen();
        base.Close();
    }
}
