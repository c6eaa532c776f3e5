/*
 * Fills and drives the popup that sets the part the hero wears against one from the store. The
 * Open variants store both parts, the quick weapon slot and the flags derived from them, and then
 * open the popup; Init draws from that stored state and runs again when another slot is chosen.
 * The register and unregister buttons act through the hero and close the popup only when the
 * change succeeded. The page to refresh and the visibility of the marked controls are static, so
 * they carry over from one opening to the next.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>
/// Compares what the hero wears (left) with a stored part (right), and equips, unequips or switches quick weapon slots.
/// It refreshes the page that last registered with it when it closes.
/// </summary>
public sealed class ItemSelectForUI : PopUpForUI
{
    const int NoSlot = -1;
    static readonly Vector3 LeftOnlyPlace = new(-730, 0, 0);

    /// <summary>The page whose Init runs when the popup closes.</summary>
    public static OpenCloseableUI? pageInitTargetWhenCloseCache;

    /// <summary>Whether the controls marked with <see cref="ItemSelectForUI_Hide"/> show.</summary>
    public static bool canShowButtonCache = true;

    public EquipItemInfoForEquipmentUI equipInfoLeft = null!;
    public EquipItemInfoForEquipmentUI equipInfoRight = null!;

    /// <summary>The quick weapon slot in focus, or -1.</summary>
    public int selectedSlotId = NoSlot;
    public List<ItemIconGunForEquipmentUI> itemIconGunAry = [];
    public bool canCloseRight;
    public SceneObject background = null!;
    /// <summary>
    /// Worked out from selectedSlotId in Open and read by Init. ChangeSelectedSlot does not
    /// recompute it.
    /// </summary>
    public bool m_CanShowGunSlot;

    public bool canShowGunSlot => m_CanShowGunSlot;

    bool canChangeSelectedSlotId => !body.ActiveSelf;

    public static void SetCaches(OpenCloseableUI? page, bool canShowButton) =>
        (pageInitTargetWhenCloseCache, canShowButtonCache) = (page, canShowButton);

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        if (itemIconGunAry.Count > 1)
            toAdd.Add("slot2", itemIconGunAry[1]);
        if (equipInfoRight.Transform.FindDeepChild("Btn_03") is { } equip)
            toAdd.Add("equip", equip.SceneObject.GetOrAddComponent<ObjectForUI>());
    }

    /// <summary>
    /// The slot must be set before SetCanShowGunSlot, which reads it. A null right part leaves the
    /// left panel alone.
    /// </summary>
    public void Open(EquipItemData? left, EquipItemData? right, int slotId)
    {
        equipInfoLeft.SetEquipItemDataOnly(left);
        equipInfoRight.SetEquipItemDataOnly(right);
        SetSelectedSlotId(slotId);
        SetCanShowGunSlot();
        SetCanCloseRight(right);
        Open();
    }

    public void OneOpen(EquipItemData? left, int slotId) => Open(left, null, slotId);

    public void TwoOpen(EquipItemData? left, EquipItemData? right, int slotId) => Open(left, right, slotId);

    public void TwoOpenWithHeroEquip(EquipItemData right)
    {
        var data = hero!.heroData;
        var kind = right.dataItemPart.m_PartKind;
        // A weapon puts the slot in use in focus, which brings up the slot icons; another kind
        // passes -1, which keeps them hidden.
        if (kind == PartKind.Weapon)
            Open(data.GetEquipItemByID(PartKind.Weapon), right, data.backUpWeaponId);
        else
            Open(data.GetEquipItemByID(kind), right, NoSlot);
    }

    public void ChangeSelectedSlot(int id)
    {
        selectedSlotId = id;
        Init();
    }

    public void ChangeSelectedSlot_Button(ItemIconGunForEquipmentUI icon) => ChangeSelectedSlot(icon.backUpGunId);

    /// <summary>
    /// Ignored while the popup's body is active, so a second Open over a showing popup replaces the
    /// parts but keeps the slot in focus. ChangeSelectedSlot writes the field directly instead.
    /// </summary>
    public void SetSelectedSlotId(int id)
    {
        if (canChangeSelectedSlotId)
            selectedSlotId = id;
    }

    public void SetCanShowGunSlot() => m_CanShowGunSlot = CheckCanShowGunSlot(null, null);

    public void SetCanCloseRight(EquipItemData? right) => canCloseRight = right == null;

    /// <summary>
    /// Both parameters are ignored: slot 0 or higher shows the icons, -1 hides them.
    /// </summary>
    public bool CheckCanShowGunSlot(EquipItemData? left, EquipItemData? right) => selectedSlotId >= 0;

    public override void Init()
    {
        if (FigureOfCachedPage() is { } figure)
            figure.HideHeroFigure();
        // The left part is replaced before the panels are drawn, so after a slot change the
        // comparison starts from the weapon in the newly chosen slot.
        ChangeLeftItemIfReqired();
        InitEquipItemUIs();
        CloseEquipInfoRightOrNot();
        ShowCloseButton();
        ShowOrHideToHideTargets();
        for (var i = 0; i < itemIconGunAry.Count; i++)
        {
            var icon = itemIconGunAry[i];
            var button = icon.GetComponent<Button>();
            if (button != null)
                button.onClick.Set(() => ChangeSelectedSlot_Button(icon));
            icon.SceneObject.SetActive(canShowGunSlot);
            icon.goCheck.SetActiveIfAny(canShowGunSlot && icon.backUpGunId == selectedSlotId);
            if (canShowGunSlot)
                icon.itemData = hero != null ? hero.heroData.itemAry_weapon_BackUp[icon.backUpGunId] : null;
        }
    }

    public void ChangeLeftItemIfReqired()
    {
        if (canShowGunSlot && hero != null)
            equipInfoLeft.SetEquipItemDataOnly(hero.heroData.itemAry_weapon_BackUp[selectedSlotId]);
    }

    public void InitEquipItemUIs()
    {
        InitEquipItemLeft();
        InitEquipItemRight();
    }

    public void InitEquipItemLeft()
    {
        // The comparison base is static state in AbilityMetaData, written before the panel is
        // drawn. The left side goes first, so the base is already this part when the right panel
        // is filled.
        AbilityMetaData.compareBaseCache = equipInfoLeft.equipItemData;
        equipInfoLeft.Init(false);
    }

    public void InitEquipItemRight()
    {
        AbilityMetaData.toCompareCache = equipInfoRight.equipItemData;
        equipInfoRight.Init(true);
    }

    public void CloseEquipInfoRightOrNot()
    {
        equipInfoRight.body.SetActive(!canCloseRight);
        background.Transform.LocalPosition = canCloseRight ? LeftOnlyPlace : Vector3.Zero;
    }

    public void ShowCloseButton()
    {
        // The two arguments are opposites, so just one panel at a time offers the close button.
        equipInfoLeft.ShowCloseButton(canCloseRight);
        equipInfoRight.ShowCloseButton(!canCloseRight);
    }

    public void ShowOrHideToHideTargets()
    {
        // Inactive children are included because a control hidden by an earlier opening could not
        // be found, and shown again, otherwise.
        foreach (var marker in GetComponentsInChildren<ItemSelectForUI_Hide>(includeInactive: true))
            marker.SceneObject.SetActive(canShowButtonCache);
    }

    public void Button_Register()
    {
        if (equipInfoRight.equipItemData is not { } part || hero == null)
            return;

        // A stored part never leaves the store for a slot that refuses it.
        var moved =
            part.dataItemPart.m_PartKind == PartKind.Weapon
                ? hero.RegisterBackupWeapon(WeaponSlot(), part)
                : hero.EquipItem(part);
        if (!moved)
        {
            commander.commonMsgPopUpBox.Open_OK("EQUIP_SLOT_FULL".AsKey(), null);
            return;
        }

        Close();
        part.showNew = false;
    }

    public void Button_Unregister()
    {
        var part = equipInfoLeft.equipItemData;
        Log.Info(
            $"(equipInfoLeft.equipItemData is BasicPartItemData) : {(part is BasicPartItemData ? "True" : "False")}"
        );
        if (part == null || hero == null)
            return;

        // A basic part is refused before the store is checked, so it gets its own message even
        // when the store is full.
        if (part is BasicPartItemData)
            commander.commonMsgPopUpBox.Open_OK("CANNOT_UNEQUIP_BASIC".AsKey(), null);
        else if (hero.heroData.equipItemStoreData.isFull)
            commander.commonMsgPopUpBox.Open_OK("EQUIP_SLOT_FULL".AsKey(), null);
        else if (part.dataItemPart.m_PartKind == PartKind.Weapon)
        {
            // The second call moves the weapon to the store and runs only if the check allows the
            // slot to be emptied.
            if (
                hero.CheckCanUnregisterWeaponOfID(WeaponSlot())
                && hero.UnregisterBackupWeaponAndAddToStore(WeaponSlot())
            )
                Close();
        }
        else if (hero.UnequipItem(part.dataItemPart.m_PartKind))
            Close();
    }

    public override void Close()
    {
        // The popup closes before the page is refreshed: ShowHeroFigure in CharGUIInfoForUI does
        // nothing while the popup's body is active, so the reverse order could leave the page
        // without its figure.
        base.Close();
        if (pageInitTargetWhenCloseCache != null)
            pageInitTargetWhenCloseCache.Init();
    }

    public void CloseWithoutInit() => base.Close();

    // Opened from a worn weapon's icon, the popup has no slot in focus: the weapon in use is in the active one.
    int WeaponSlot() => selectedSlotId >= 0 ? selectedSlotId : hero!.heroData.backUpWeaponId;

    CharGUIInfoForUI? FigureOfCachedPage() =>
        pageInitTargetWhenCloseCache != null
            ? pageInitTargetWhenCloseCache.GetComponentInChildren<CharGUIInfoForUI>(includeInactive: true)
            : null;
}
