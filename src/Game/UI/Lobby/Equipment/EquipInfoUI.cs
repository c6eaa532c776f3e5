/*
 * Describes one item, and adapts its widgets to whether that item is a part or a material.
 * SetDatas is the way in: it keeps the hero and the item that the button events later act on, and
 * rents the icon. Enchanting changes the item and calls SetDatas again to redraw the popup in
 * place, whereas equipping hides it and redraws the tab. Both save the profile afterwards, and
 * OnDisable returns the rented icons.
 */
namespace Vexlane;

/// <summary>The popup that describes an item, and equips or enchants a part.</summary>
public sealed class EquipInfoUI : BackClosedScreen
{
    static readonly Vector3 IconPlace = new(0, 712, 0);

    public Label m_labelTitle = null!;
    public Button m_btnClose = null!;
    public Button m_btnOk = null!;
    public Label m_labelOk = null!;
    public Button m_btnEquipOrRelease = null!;
    public Label m_labelEquipOrRelease = null!;
    public Button m_btnEnchant = null!;
    public Label m_labelEnchant = null!;
    public Label m_labelEnchantBolt = null!;
    public SceneObject m_goEnchantEff = null!;
    public SceneObject m_goIconRoot = null!;
    public Label m_labelName = null!;
    public Label m_labelRarity = null!;
    public Label m_labelCaption = null!;
    public Label m_labelEnchantCount = null!;
    public Label m_labelStatus = null!;

    /// <summary>Carries the picture of the required material.</summary>
    public SceneObject m_goResIconRoot = null!;
    public Label m_labelResTitle = null!;
    public Label m_labelResName = null!;
    public Label m_labelResCount = null!;

    /// <summary>The stats and the price, which a material lacks.</summary>
    public SceneObject partDetails = null!;

    /// <summary>Fills their room for a material.</summary>
    public Image materialPicture = null!;

    SceneObject? m_goIconPool;
    SceneObject? m_goResIconPool;
    IHeroDataForUI heroData = null!;
    IItemDataForUI itemData = null!;

    public void SetDatas(IHeroDataForUI heroData, IItemDataForUI itemData)
    {
        SceneObject.SetActive(true);
        // This also runs on a popup that is already open, after enchanting, so the earlier icon
        // goes back before another is rented.
        setPoolRelease();
        (this.heroData, this.itemData) = (heroData, itemData);
        m_goEnchantEff.SetActive(false);

        m_labelTitle.Text = "UI_Detail".AsKey();
        m_labelEquipOrRelease.Text = itemData.IsHeroEquipThis() ? "unequip".AsKey() : "equip".AsKey();
        m_labelEnchant.Text = "enhance".AsKey();
        m_labelOk.Text = "okay".AsKey();

        // A material gets the OK button and a large picture, where a part gets the equip and
        // enchant buttons and its details.
        var isPart = itemData.IsEquipItem();
        m_btnEnchant.SetActive(isPart);
        m_btnEquipOrRelease.SetActive(isPart);
        m_btnOk.SetActive(!isPart);
        partDetails.SetActive(isPart);
        materialPicture.SpriteName = isPart ? "" : itemData.GetIconName();

        m_goIconPool = PartDisplay.RentIcon(itemData, m_goIconRoot).SceneObject;
        m_goIconPool.Transform.LocalPosition = IconPlace;
        m_labelName.Text = itemData.GetName();
        // No rarity caption is taken to mean a material.
        m_labelRarity.Text = PartDisplay.RarityCaption(itemData) ?? "craft_kind_material".AsKey();
        m_labelCaption.Text = itemData.GetDiscription();
        SetEnchantData();
        m_labelStatus.Text = isPart ? SetStatusData(itemData) : "";
        ShowPrice();
    }

    /// <summary>
    /// Level 3 of 10 reads as the caption followed by (3/10). A material has no level and leaves
    /// the label blank.
    /// </summary>
    public void SetEnchantData() =>
        m_labelEnchantCount.Text = itemData.IsEquipItem()
            ? SB.FormatStr(
                "{0}({1}/{2})",
                "UI_Parts_Upgrade".AsKey(),
                itemData.GetCurrentEnchantLevel(),
                itemData.GetMaxEnchantLevel()
            )
            : "";

    public string SetStatusData(IItemDataForUI item) => PartDisplay.StatusLines(item, "{0} : {1}");

    /// <summary>
    /// Decides both whether a tap on the enchant button counts and which colour the price takes.
    /// CanPay is false for a material, so the levels are compared for parts only.
    /// </summary>
    public bool IsEnchantButtonLogicallyEnable() =>
        CanPay() && itemData.GetCurrentEnchantLevel() < itemData.GetMaxEnchantLevel();

    /// <summary>
    /// Checks the price but not the level limit, so a caller has to test that first, as
    /// EventEnchant does. The reported level is read after the upgrade.
    /// </summary>
    public void Enchant()
    {
        if (itemData is not EquipItemData part || !CanPay())
            return;

        part.UpgradeWithPay();
        var profile = SaveManager.singleton;
        var values = new Dictionary<string, object>
        {
            ["account_level"] = profile.PlayerLevel,
            ["max_reached_chapter"] = profile.GetMaxReachedChapter(),
            ["max_reached_chapter_floor"] = profile.GetMaxClearedChapterFloor(),
            ["item_id"] = part.GetItemIndex(),
            ["item_upgrade"] = part.upgradeLevel,
        };
        Attribution.SendRichEvent("equip_enchant", values.MakeStringValueDictionary());
    }

    public bool Equip() => heroData.Equip(itemData);

    public bool Unequip() => heroData.Unequip(itemData);

    public void setPoolRelease()
    {
        PartDisplay.ReturnIcon(ref m_goIconPool);
        PartDisplay.ReturnIcon(ref m_goResIconPool);
    }

    /// <summary>
    /// The item's present state picks the direction. A refusal either way is reported as a full
    /// store, and the popup then stays open with nothing saved.
    /// </summary>
    public void EventEquipOrRelease(SceneObject _go)
    {
        var root = RootUI.singleton;
        if (!(itemData.IsHeroEquipThis() ? Unequip() : Equip()))
        {
            root.StartRoutine(root.MessageUI.CoOpenWithClose("UI_Storage_Full".AsKey()));
            return;
        }

        HideAndRefreshTab();
        SaveManager.singleton.Save();
    }

    /// <summary>
    /// An unaffordable price only turns red and the button is not disabled, so the tap has to be
    /// checked here.
    /// </summary>
    public void EventEnchant(SceneObject _go)
    {
        if (!IsEnchantButtonLogicallyEnable())
            return;

        Enchant();
        SetDatas(heroData, itemData);
        SaveManager.singleton.Save();
        // Has to follow SetDatas, which switches the effect off.
        m_goEnchantEff.SetActive(true);
        CommonAudioPlayer.PlaySound("level_up");
    }

    /// <summary>
    /// Brings back the hero figure that the equipment tab hid when it opened this popup, and the
    /// main menu with it.
    /// </summary>
    public void EventClose(SceneObject _go)
    {
        var root = RootUI.singleton;
        root.SetPopupClose(PopupType.EquipInfo);
        root.EquipmentUI.ShowHeroFigure();
        root.ShowMainMenu(MenuType.Equipment);
    }

    /// <summary>
    /// Needs no call of its own for the hero figure, because SetItemList shows it again.
    /// </summary>
    public override void OnCalledAsBackButtonEventTarget() => HideAndRefreshTab();

    protected override void OnCreate()
    {
        m_btnClose.SetEventOnClick(EventClose);
        m_btnOk.SetEventOnClick(EventClose);
        m_btnEquipOrRelease.SetEventOnClick(EventEquipOrRelease);
        m_btnEnchant.SetEventOnClick(EventEnchant);
    }

    /// <summary>
    /// Covers every way of closing, so no path has to return the icons itself.
    /// </summary>
    protected override void OnDisable()
    {
        setPoolRelease();
        base.OnDisable();
    }

    // The item's own test looks only at the first material of the price.
    bool CanPay() => itemData is EquipItemData part && SaveManager.singleton.CheckCanPayForUpgrade(part);

    void HideAndRefreshTab()
    {
        SceneObject.SetActive(false);
        RootUI.singleton.EquipmentUI.SetItemList();
    }

    void ShowPrice()
    {
        var material = itemData.GetMaterialsRequiredToEnchant();
        m_labelResTitle.Text = "UI_Equip_Upgrade_Materials".AsKey();
        m_labelResName.Text = material?.GetName() ?? "";
        // Shows the amount held against the amount needed: 12 in store for a price of 20 reads
        // 12/20. The stack count of the required material is the amount needed. Without a required
        // material, the name, count and picture are blank.
        m_labelResCount.Text =
            material == null
                ? ""
                : SB.FormatStr(
                    "{0}/{1}",
                    SaveManager.singleton.MaterialItemStoreData.GetCountById(material.GetItemIndex()),
                    material.GetStackCount()
                );
        m_goResIconRoot.GetComponent<Image>()!.SpriteName = material?.GetIconName() ?? "";
        // White means the part can be enchanted now. Red covers any obstacle, so a part at its
        // highest level shows red even when there are bolts enough.
        m_labelEnchantBolt.Text = SB.FormatStr(
            IsEnchantButtonLogicallyEnable() ? "[ffffff]{0}[-]" : "[ff0000]{0}[-]",
            itemData.GetBoltRequiredToEnchant()
        );
    }
}
