namespace Vexlane.Game.UI.Console;

/// <summary>
/// The printer's support robot menu: every robot type, and beside the list the highlighted type's panel with its
/// price, where confirm makes the robot and takes it along, or upgrades the one of that type that the hero has, or takes
/// that one along again.
/// </summary>
public sealed class Popup_PrinterSupportRobot : ActivableMenu
{
    public Printer_SupportRobot_Rightside printer_SupportRobot_Rightside =>
        GetComponentInChildren<Printer_SupportRobot_Rightside>(includeInactive: true)!;

    public ScrollableGridListByOneDataForConsoleWrapper_int? holder =>
        childItemList is [ScrollableGridListByOneDataForConsoleWrapper_int list, ..] ? list : null;

    public void Init()
    {
        if (!this.IsFirstInited())
            new ScrollableGridListByOneDataForConsoleWrapper_int().AddTo(this);
        holder?.ReselectSelectedChiIdIfExist();
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    /// <summary>The robot types, in table order.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_int
        : ScrollableGridListByOneDataForConsoleWrapper<int>
    {
        public override List<int> GetTotalListFunc() => [.. SupportRobotData.totalGroudIndexList];

        public override void ApplyToOneBlockAction(SceneObject block, int groupID) =>
            block.GetOrAddComponent<Item>().Init(groupID);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>A robot type's row; highlighting it fills the panel.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<int>
        {
            public int groupID;

            public override void Init(int element)
            {
                groupID = element;
                Transform.Find("Label")!.GetComponent<Label>()!.Text = TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(
                    element,
                    0
                )
                    is { } row
                    ? row.m_SupportName.AsKey()
                    : "";
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected() { }

            protected override void SelectStart()
            {
                base.SelectStart();
                if (menu is Popup_PrinterSupportRobot robots)
                    robots.printer_SupportRobot_Rightside.Init(groupID);
            }

            // Confirm belongs to the panel.
            protected override void SelectUpdateWhenOpenAndActiveAndSelected() { }
        }
    }
}
