namespace Vexlane.Game.UI.Console;

/// <summary>The console's support robot menu: the robot with the hero, the robots owned, and the one highlighted; confirm takes it along.</summary>
public sealed class SupportRobot : ActivableMenu
{
    const string ConfirmHint = "02 SelectRobotInfo/Btn_A";

    SupportRobotInfoUI.Equip? _supportRobotInfoUI_Equip;
    SupportRobotInfoUI.Selected? _supportRobotInfoUI_Selected;

    /// <summary>The panel of the robot with the hero.</summary>
    public SupportRobotInfoUI.Equip supportRobotInfoUI_Equip =>
        _supportRobotInfoUI_Equip ??= Transform
            .FindDeepChild("EquipRobotInfo")!
            .SceneObject.AddComponent<SupportRobotInfoUI.Equip>();

    /// <summary>The panel of the highlighted robot.</summary>
    public SupportRobotInfoUI.Selected supportRobotInfoUI_Selected =>
        _supportRobotInfoUI_Selected ??= Transform
            .FindDeepChild("02 SelectRobotInfo")!
            .SceneObject.AddComponent<SupportRobotInfoUI.Selected>();

    public ScrollableGridListByOneDataForConsoleWrapper_SupportRobotData? wrapper =>
        childItemList is [ScrollableGridListByOneDataForConsoleWrapper_SupportRobotData first, ..] ? first : null;

    public void Init()
    {
        if (!this.IsFirstInited())
            new ScrollableGridListByOneDataForConsoleWrapper_SupportRobotData().AddTo(this);
        UpdateByEquippedSupportRobotData();
        wrapper?.InitIfParentNotNull();
        wrapper?.ReselectSelectedChiIdIfExist();
    }

    public void UpdateByEquippedSupportRobotData()
    {
        var hero = HeroManager.GetFirstHero();
        var robots = hero == null ? null : hero.heroData.supportRobotEquipInventory.contaningItemList;
        supportRobotInfoUI_Equip.Init(robots is [SupportRobotData robot, ..] ? robot : null);
    }

    public void UpdateBySelectedSupportRobotData()
    {
        var row =
            wrapper?.FindItemBySelectPostion() as ScrollableGridListByOneDataForConsoleWrapper_SupportRobotData.Item;
        var robot = row == null ? null : row.supportRobotData;
        supportRobotInfoUI_Selected.Init(robot);
        Transform.FindDeepChild(ConfirmHint)!.SetActive(robot != null);
    }

    /// <summary>
    /// Copies ahead, hidden, a row for each robot owned and one for no robot, while the menu is closed: the frame that
    /// first opens it then only fills them. A robot got later has its row made as the menu opens.
    /// </summary>
    public void MakeRowsAhead()
    {
        if (
            GetComponentInChildren<ScrollableGridListByOneDataForConsole<SupportRobotData>>(includeInactive: true)
                is { } grid
            && (grid.scrollView == null || grid.scrollView.GetComponent<UIRecycleScrollView>() == null)
        )
            grid.PrepareBlocks(1 + SaveManager.singleton.GetOwnedSupportRobots().Count, int.MaxValue);
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    /// <summary>No robot first, then the robots that the player owns.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_SupportRobotData
        : ScrollableGridListByOneDataForConsoleWrapper<SupportRobotData>
    {
        public override List<SupportRobotData> GetTotalListFunc() =>
            [null!, .. SaveManager.singleton.GetOwnedSupportRobots()];

        public override void ApplyToOneBlockAction(SceneObject block, SupportRobotData? robot) =>
            block.GetOrAddComponent<Item>().Init(robot!);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One robot's row, or the row of no robot.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<SupportRobotData>
        {
            /// <summary>Null for no robot.</summary>
            public SupportRobotData? supportRobotData;

            public override void Init(SupportRobotData robot)
            {
                supportRobotData = robot;
                Transform.Find("Label")!.GetComponent<Label>()!.Text =
                    robot == null ? $"({"none_toShow".AsKey()})" : robot.UI_GetName();
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
            {
                var hero = HeroManager.GetFirstHero();
                if (supportRobotData == null || hero == null)
                    return;

                // The profile first: a robot that it cannot keep is not taken along either.
                if (
                    supportRobotData.equipItemData != null
                    && !SaveManager.singleton.EquipSupportRobot(supportRobotData)
                )
                    return;

                var slot = hero.heroData.supportRobotEquipInventory;
                slot.RemoveItemsWhichCanTakeOut();
                supportRobotData.AddTo(slot);
                if (UIRootSwitch.supportRobot is { } menu)
                    menu.UpdateByEquippedSupportRobotData();
            }

            protected override void SelectStart()
            {
                base.SelectStart();
                if (UIRootSwitch.supportRobot is { } menu)
                    menu.UpdateBySelectedSupportRobotData();
            }
        }
    }
}
