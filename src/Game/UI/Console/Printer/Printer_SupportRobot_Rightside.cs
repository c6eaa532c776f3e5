namespace Vexlane.Game.UI.Console;

/// <summary>
/// One robot type in the printer: its icon and stats, up to two materials of its price with the counts held, and the
/// button, shown only when the hero can pay. A type that the hero has shows its next grade's price, or the offer to take
/// it along again when another robot went along in its place.
/// </summary>
public sealed class Printer_SupportRobot_Rightside : Behaviour
{
    /// <summary>What confirm does for the type shown.</summary>
    public enum State
    {
        /// <summary>Makes a robot of the type and takes it along.</summary>
        Make,

        /// <summary>Raises the grade of the hero's robot of the type.</summary>
        Enchant,

        /// <summary>The hero's robot of the type is at its last grade.</summary>
        Max,

        /// <summary>Takes along again the hero's robot of the type, which another robot replaced; it costs nothing.</summary>
        Equip,
    }

    public const int MaterialSlotCount = 2;

    /// <summary>The messages after a robot was made, taken along again or upgraded: "#1" is its name, "#2" its grade.</summary>
    public const string MadeKey = "printer_robot_made";
    public const string TakenKey = "printer_robot_taken";
    public const string UpgradedKey = "printer_robot_upgraded";

    public int groupID { get; set; }

    State _state;
    SupportRobotData? _supportRobotData;
    Popup_PrinterSupportRobot? _menu;

    Popup_PrinterSupportRobot menu => this.Parent(ref _menu);

    public bool canPressA
    {
        get;
        set
        {
            field = value;
            Transform.FindDeepChild("Stat02/Btn01")!.SetActive(value);
            Transform.FindDeepChild("Stat03")!.SetActive(!value);
        }
    }

    public State state => _state;

    public void Init(int robotType)
    {
        groupID = robotType;
        UpdateByGroupID();
    }

    /// <summary>Fills the panel for the type: the hero's robot of the type when it has one, else a new robot.</summary>
    public void UpdateByGroupID()
    {
        var hero = HeroManager.GetFirstHero();
        var owned = hero == null ? null : hero.heroData.GetSupportRobotOfType(groupID);
        if (owned == null)
            SetSupportRobotDataAndState(State.Make, SupportRobotData.MakeAsOnlyData(groupID, 0));
        else if (!owned.IsEquiped())
            SetSupportRobotDataAndState(State.Equip, owned);
        else
            SetSupportRobotDataAndState(
                owned.CanUpgrade() == SupportRobotData.CanUpgradeResult.No_MaxLevel ? State.Max : State.Enchant,
                owned
            );
    }

    public void SetSupportRobotDataAndState(State state, SupportRobotData robot)
    {
        (_state, _supportRobotData) = (state, robot);
        Transform.FindDeepChild("Ico01/Img_Item")!.GetComponent<Image>()!.SpriteName = robot.UI_GetIconName();
        Text("Stat01/01 Name/Label_Name", robot.UI_GetName());
        Text("Stat01/02 Level/Num_Lv", robot.UI_GetUpgrade());
        Text("Stat01/03 AttackPower/Num_Lv", robot.UI_GetAttackString());
        Text("Stat01/04 AttackSpeed/Num_Lv", robot.UI_GetAttackSpeedString());

        var price = PriceOf(state, robot);
        var materials = price?.requiredItemList ?? [];
        for (var i = 0; i < MaterialSlotCount; i++)
        {
            var slot = Transform.FindDeepChild($"Stat02/Ico{i:00}")!;
            var shown = i < materials.Count;
            slot.Find("Img_Item")!.SetActive(shown);
            slot.Find("Empty")!.SetActive(!shown);
            slot.FindDeepChild("Num/Label")!.GetComponent<Label>()!.Text = shown
                ? materials[i].UI_GetStackAndStoreCount()
                : "";
            if (shown)
                slot.Find("Img_Item")!.GetComponent<Image>()!.SpriteName = materials[i].UI_GetIconName();
        }

        Text(
            "Stat02/Btn01/Label01",
            (
                state switch
                {
                    State.Make => "makeItem",
                    State.Enchant => "enhance",
                    State.Equip => "equip",
                    _ => "Max",
                }
            ).AsKey()
        );
        var hero = HeroManager.GetFirstHero();
        canPressA = state != State.Max && hero != null && hero.CheckCanPay(price, falseIfNull: true);
    }

    protected override void OnFrame()
    {
        if (
            _supportRobotData == null
            || !canPressA
            || menu.state != (int)ActivableMenu.State.OpenAndActive
            || !VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next)
        )
            return;

        var hero = HeroManager.GetFirstHero();
        string? told = null;
        if (_state == State.Make && hero != null && SupportRobotData.CanMake(groupID))
        {
            // Kept with the run's other made robots, so that one taken off can be taken along again.
            var made = SupportRobotData.PayAndMake(groupID);
            hero.heroData.madeSupportRobotList.Add(made);
            made.UnequipAndEquip();
            told = Told(MadeKey, made);
        }
        else if (_state == State.Equip)
        {
            _supportRobotData.UnequipAndEquip();
            told = Told(TakenKey, _supportRobotData);
        }
        else if (_state == State.Enchant && _supportRobotData.CanUpgrade() == SupportRobotData.CanUpgradeResult.Yes)
        {
            _supportRobotData.PayAndUpgrade();
            told = Told(UpgradedKey, _supportRobotData);
        }
        UpdateByGroupID();

        // The panel alone changes too little for a player to see that the robot was made or taken along.
        if (told != null && UIRootSwitch.confirm is { } box)
        {
            menu.InactiveAndOpenAnotherActivableMenu(box);
            box.InitToUseThisAsInformation(told);
        }
    }

    static string Told(string key, SupportRobotData robot) =>
        key.AsKey()
            .Replace("#1", robot.UI_GetName(), StringComparison.Ordinal)
            .Replace("#2", robot.UI_GetUpgrade(), StringComparison.Ordinal);

    static RequiredItemBundle? PriceOf(State state, SupportRobotData robot) =>
        state switch
        {
            State.Max or State.Equip => new RequiredItemBundle(),
            State.Enchant => robot.dataSupportRobot?.GetNextGrade()?.GetRequiredItemBundleToMakeOrUpgrade(),
            _ => robot.dataSupportRobot?.GetRequiredItemBundleToMakeOrUpgrade(),
        };

    void Text(string path, string text) => Transform.FindDeepChild(path)!.GetComponent<Label>()!.Text = text;
}
