namespace Vexlane.Game.UI.Items;

/// <summary>
/// The support robots on the item page: a type to an icon, and for the chosen type its numbers, the first two
/// materials of its next make or upgrade, and the buttons that make, take along and upgrade it.
/// </summary>
public sealed class SupportInventoryForUI : ObjectForUI
{
    const int ShownMaterials = 2;
    const int MakeGrade = 0;

    int _selectedSupportRobotIconID = -1;

    public int selectedSupportRobotIconID
    {
        get => _selectedSupportRobotIconID;
        set
        {
            _selectedSupportRobotIconID = value;
            Log.Info($"_selectedSupportRobotIconID = {value}");
            SetUpperObjects();
        }
    }

    ScrollableIntGridListByOneData grid => this.FindWidget<ScrollableIntGridListByOneData>("ItemList/Panel")!;

    public bool IsSomethingSelected =>
        selectedSupportRobotIconID >= 0 && selectedSupportRobotIconID < grid.blockList.Count;

    public SupportRobotIconForUI? selectedIcon => IsSomethingSelected ? IconOf(selectedSupportRobotIconID) : null;

    public SupportRobotData? selectedSupportRobotData
    {
        get
        {
            var icon = selectedIcon;
            return icon != null ? icon.supportRobotData : null;
        }
    }

    public void Init()
    {
        grid.Init(GetTotalListFunc, ApplyToOneBlockAction, minSlotCount: 0);
        if (IsSomethingSelected)
            selectedIcon!.isSelected = true;
        SetUpperObjects();
    }

    /// <summary>Chooses the type of the robot that the hero has with it; nothing when it has none of the panel's.</summary>
    public void SelectEquiped()
    {
        if (hero == null || hero.heroData.supportRobotEquipInventory.contaningItemList is not [var along, ..])
            return;

        for (var id = 0; id < grid.blockList.Count; id++)
        {
            if (IconOf(id) is { } icon && icon.supportRobotData == along)
            {
                icon.isSelected = true;
                return;
            }
        }
    }

    public void SetUpperObjects()
    {
        SetInfo();
        SetMaterial();
        SetCraftBtn();
        SetEquipBtn();
        SetEnchantBtn();
    }

    public void SetInfo()
    {
        var sprite = this.FindWidget<Transform>("Info/Ico_Item1")!.FindWidget<Image>("Img")!;
        var name = this.FindWidget<Label>("Label_Name")!;
        var attack = this.FindWidget<Label>("Atk/LabelNum")!;
        var speed = this.FindWidget<Label>("Speed/LabelNum")!;

        // The icon's frame and the captions would otherwise stand over nothing.
        foreach (var part in (ReadOnlySpan<string>)["Info", "Atk", "Speed"])
            this.FindWidget<Transform>(part)!.SceneObject.SetActive(IsSomethingSelected);
        if (!IsSomethingSelected)
        {
            sprite.SpriteName = name.Text = attack.Text = speed.Text = "";
            return;
        }

        var robot = selectedSupportRobotData ?? SupportRobotData.MakeAsOnlyData(selectedIcon!.groupID, MakeGrade);
        sprite.SpriteName = robot.UI_GetIconName();
        name.Text = robot.UI_GetName();
        attack.Text = robot.UI_GetAttackString();
        speed.Text = robot.UI_GetAttackSpeedString();
    }

    public void SetMaterial()
    {
        SceneObject[] icons =
        [
            this.FindWidget<Transform>("Material/Ico_Item1")!.SceneObject,
            this.FindWidget<Transform>("Material/Ico_Item2")!.SceneObject,
        ];
        foreach (var icon in icons)
            SetAnIconObject(icon, new ItemIDAndCount(0, 0));
        if (IsSomethingSelected)
        {
            var price = NextPrice();
            foreach (var (icon, pair) in icons.Zip(price.requiredItemList.Take(ShownMaterials)))
                SetAnIconObject(icon, pair);
        }

        // Its heading shows only over a material, not over a robot at its last grade or over no choice.
        this.FindWidget<Transform>("MaterialHeading")!
            .SceneObject.SetActive(Array.Exists(icons, icon => icon.ActiveSelf));
    }

    /// <summary>Hidden for an index that the item table lacks.</summary>
    public void SetAnIconObject(SceneObject icon, ItemIDAndCount pair)
    {
        var row = TableManager._DATA_ITEM.GetRow(pair.itemIndex);
        icon.SetActive(row != null);
        if (row == null)
            return;

        icon.Transform.FindDeepChild("Img")!.SceneObject.GetComponent<Image>()!.SpriteName = row.m_IconName;
        icon.Transform.FindDeepChild("Label_Num")!.SceneObject.GetComponent<Label>()!.Text = $"{pair.count}";
    }

    public bool CheckCanPayCraft() =>
        selectedIcon is { } icon
        && hero != null
        && hero.CheckCanPay(MakeRow(icon.groupID)?.GetRequiredItemBundleToMakeOrUpgrade(), falseIfNull: true);

    public void SetCraftBtn()
    {
        var button = this.FindWidget<Button>("Btn_Craft")!;
        var shown = IsSomethingSelected && selectedSupportRobotData == null;
        button.onClick.Set(OnCraftButton);
        button.SetActive(shown);
        if (shown)
            button.IsEnabled = CheckCanPayCraft();
    }

    public void SetEquipBtn()
    {
        var button = this.FindWidget<Button>("Btn_Equip")!;
        var robot = selectedSupportRobotData;
        var shown = robot != null && !robot.IsEquiped();
        button.SetActive(shown);
        if (!shown)
            return;

        button.GetComponentInChildren<Label>(includeInactive: true)!.Text = StringAssist.AsKey("equip");
        button.onClick.Set(OnEquipButton);
    }

    public void SetEnchantBtn()
    {
        var button = this.FindWidget<Button>("Btn_Enchant")!;
        var verdict = selectedSupportRobotData is { } robot
            ? robot.CanUpgrade()
            : SupportRobotData.CanUpgradeResult.No_MaxLevel;
        button.SetActive(verdict != SupportRobotData.CanUpgradeResult.No_MaxLevel);
        button.IsEnabled = verdict == SupportRobotData.CanUpgradeResult.Yes;
        button.onClick.Set(OnEnchantButton);
    }

    /// <summary>Every robot type of the table, once each, lowest first.</summary>
    public List<int> GetTotalListFunc()
    {
        // A plain walk: the query operators would be compiled for this list alone as the item page first opens.
        List<int> types = [];
        foreach (var row in TableManager._DATA_SUPPORT_ROBOT.m_Data.Values)
        {
            if (!types.Contains(row.m_GroupIndex))
                types.Add(row.m_GroupIndex);
        }
        types.Sort();
        return types;
    }

    /// <summary>Gives the icon the hero's robot of its type, if the hero has one.</summary>
    public void ApplyToOneBlockAction(SceneObject block, int robotTypeID)
    {
        var icon = block.GetComponentInChildren<SupportRobotIconForUI>(includeInactive: true)!;
        icon.supportRobotData = hero != null ? hero.heroData.GetSupportRobotOfType(robotTypeID) : null;
        icon.Init(robotTypeID, OnSelectedListener);
    }

    public void OnSelectedListener(SupportRobotIconForUI icon)
    {
        var chosen = -1;
        for (var id = 0; id < grid.blockList.Count; id++)
        {
            var each = IconOf(id);
            if (each == null)
                continue;
            each.isSelected = false;
            if (each == icon)
                chosen = id;
        }
        selectedSupportRobotIconID = chosen;
    }

    /// <summary>Makes a robot of the chosen type, which the hero then has for the rest of the run.</summary>
    public void OnCraftButton()
    {
        if (selectedIcon is not { } icon || icon.supportRobotData != null || !CheckCanPayCraft())
            return;

        hero!.heroData.madeSupportRobotList.Add(SupportRobotData.PayAndMake(icon.groupID));
        RefillItemPage();
    }

    public void OnEquipButton()
    {
        if (selectedSupportRobotData is not { } robot || robot.IsEquiped())
            return;

        robot.UnequipAndEquip();
        Init();
    }

    public void OnEnchantButton()
    {
        if (selectedSupportRobotData is not { } robot || robot.CanUpgrade() != SupportRobotData.CanUpgradeResult.Yes)
            return;

        robot.PayAndUpgrade();
        RefillItemPage();
    }

    /// <summary>Bound to nothing: choosing another robot is how one is taken off.</summary>
    public void OnUnequipButton() { }

    SupportRobotIconForUI? IconOf(int id) =>
        grid.blockList[id].GetComponentInChildren<SupportRobotIconForUI>(includeInactive: true);

    // The item page's count of materials changes with a payment, and its fill fills this panel too.
    void RefillItemPage()
    {
        if (GetComponentInParent<ItemPageForUI>() is { } page)
            page.Init();
        else
            Init();
    }

    /// <summary>The make price without a robot, the next grade's with one, and nothing at the last grade.</summary>
    RequiredItemBundle NextPrice()
    {
        var robot = selectedSupportRobotData;
        var row =
            robot == null ? MakeRow(selectedIcon!.groupID)
            : robot.dataSupportRobot != null ? robot.dataSupportRobot.GetNextGrade()
            : null;
        return row != null && row.GetRequiredItemBundleToMakeOrUpgrade() is { } price
            ? price
            : new RequiredItemBundle();
    }

    static Data_Support_RobotRow? MakeRow(int robotTypeID) =>
        TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(robotTypeID, MakeGrade);
}
