namespace Vexlane.Game.UI.Console;

/// <summary>The list of floors 1 to 50, from which the hero jumps straight to any floor already reached.</summary>
public sealed class PortalList : ActivableMenu
{
    public const int LastFloor = 50;

    /// <summary>The floor of the portal that opened the list, which needs no fuel; 0 for none.</summary>
    public int freeFloor;

    public ScrollableGridListByOneDataForConsoleWrapper_int? scrollableGridListByOneDataForConsoleWrapper_int =>
        childItemList is [ScrollableGridListByOneDataForConsoleWrapper_int wrapper, ..] ? wrapper : null;

    public void Init()
    {
        if (childItemList == null)
            new ScrollableGridListByOneDataForConsoleWrapper_int().AddTo(this);
        else
            scrollableGridListByOneDataForConsoleWrapper_int?.FillRowsAgain();
        scrollableGridListByOneDataForConsoleWrapper_int?.ReselectSelectedChiIdIfExist();
    }

    /// <summary>Highlights the row of the floor.</summary>
    public void Select(int floor)
    {
        if (scrollableGridListByOneDataForConsoleWrapper_int is { } rows)
            rows.selectPostion = new Vector2(0, floor - 1);
    }

    /// <summary>Waits for the list to close, and tells whether a move to another floor has begun.</summary>
    public IEnumerator CoWaitForClose(Result<bool> isMoving)
    {
        while (state != (int)State.Close)
            yield return Wait.Frame;
        isMoving.value = GameStageManager.curState == (int)GameStageManager.State.TransportEvent;
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    /// <summary>The rows of the floors.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_int
        : ScrollableGridListByOneDataForConsoleWrapper<int>
    {
        public override List<int> GetTotalListFunc() => [.. Enumerable.Range(1, LastFloor)];

        public override void ApplyToOneBlockAction(SceneObject block, int floor)
        {
            var row = block.GetOrAddComponent<Item>();
            row.Init(floor);
        }

        /// <summary>
        /// Writes the rows made at the first opening again: the floors reached and the language may have changed since.
        /// </summary>
        public void FillRowsAgain()
        {
            foreach (var entry in childItemList)
            {
                if (entry is Item row)
                    row.Init(row.floor);
            }
        }

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One floor's row, faded while the floor has not been reached.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<int>
        {
            const string Reachable = "FFFFFFFF";
            const string Faded = "FFFFFF8C";

            public int floor { get; private set; }

            public override void Init(int floor)
            {
                this.floor = floor;
                var label = Transform.Find("Label")!.GetComponent<Label>()!;
                // The floor word goes after the number, or around it where the language says so.
                label.Text = DataAssist.UI_FloorLabel(floor);
                label.Color = ColorAssist.HexToColor(floor > GameStageManager.maxFloor ? Faded : Reachable);
            }

            public override void OnAddTo()
            {
                base.OnAddTo();
                AlternateBackground(LighterRow, DarkerRow);
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
            {
                if (floor > GameStageManager.maxFloor)
                    return;

                var list = (PortalList)menu!;
                if (list.freeFloor != 0 && floor != list.freeFloor && UIRootSwitch.portal is { } portal)
                {
                    UIRootSwitch.singleton.StartRoutine(CoJumpOncePaid(list, portal, floor));
                    return;
                }

                GameStageManager.TransportToNormalFloor(floor);
                UIRootSwitch.BackToPrevAll();
            }

            static IEnumerator CoJumpOncePaid(PortalList list, Portal portal, int floor)
            {
                list.InactiveAndOpenAnotherActivableMenu(portal);
                while (portal.state == (int)ActivableMenu.State.Close)
                    yield return Wait.Frame;
                portal.Init(floor);
                while (portal.state != (int)ActivableMenu.State.Close)
                    yield return Wait.Frame;
                if (portal.eventEndState != Portal.EventEndState.Paid)
                    yield break;

                GameStageManager.TransportToNormalFloor(floor);
                UIRootSwitch.BackToPrevAll();
            }
        }
    }
}
