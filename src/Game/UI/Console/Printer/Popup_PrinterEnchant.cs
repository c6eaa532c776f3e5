namespace Vexlane.Game.UI.Console;

/// <summary>
/// The printer's enchant menu: the hero's ten slots with the part in each, the highlighted part's panel, and beside it
/// either the next level's price or the stats that it adds (X and Y switch). Confirm asks whether to upgrade.
/// </summary>
public class Popup_PrinterEnchant : PrinterStoreMenu
{
    /// <summary>Which of the two side panels shows.</summary>
    public enum OpenState
    {
        /// <summary>The price of the next level.</summary>
        Material,

        /// <summary>The stats that the next level adds.</summary>
        Ability,
    }

    /// <summary>The slots, in the order of the list.</summary>
    public static readonly EquipMent.Tag[] slotTags =
    [
        EquipMent.Tag.WeaponSlot0,
        EquipMent.Tag.WeaponSlot1,
        EquipMent.Tag.WeaponSlot2,
        EquipMent.Tag.Head,
        EquipMent.Tag.Body,
        EquipMent.Tag.Engine,
        EquipMent.Tag.Armor,
        EquipMent.Tag.Mobile,
        EquipMent.Tag.Shield,
        EquipMent.Tag.Control,
    ];

    OpenState _openState;

    public OpenState openState
    {
        get => _openState;
        set
        {
            if (!this.IsFirstInited() || childItemList.Count == 0)
                return;
            _openState = value;
            UpdateByCurrentOpenStateAndSelectedTagData();
        }
    }

    public ScrollableGridListByOneDataForConsoleWrapper_tag? holder =>
        childItemList is [ScrollableGridListByOneDataForConsoleWrapper_tag list, ..] ? list : null;

    public PrinterEnchant_EnchantMaterial materialPanel =>
        GetComponentInChildren<PrinterEnchant_EnchantMaterial>(includeInactive: true)!;

    public EquipmentItemDiscription_AbilityHighlighted abilityPanel =>
        GetComponentInChildren<EquipmentItemDiscription_AbilityHighlighted>(includeInactive: true)!;

    public EquipmentItemDiscription_MaxEnhance descriptionPanel =>
        GetComponentInChildren<EquipmentItemDiscription_MaxEnhance>(includeInactive: true)!;

    public EquipMent.Tag selectedTagData =>
        holder?.FindItemBySelectPostion() is ScrollableGridListByOneDataForConsoleWrapper_tag.Item row
            ? row.tagData
            : slotTags[0];

    EquipItemData? selectedPart => EquipMent_TagEx.GetEquipItemDataByTag(selectedTagData);

    public void UpdateAfterSelectedTagChanged()
    {
        var part = selectedPart;
        descriptionPanel.SceneObject.SetActive(true);
        descriptionPanel.Init(part);
        abilityPanel.Init(part);
        materialPanel.Init(part);
        UpdateByCurrentOpenStateAndSelectedTagData();
    }

    public void UpdateByCurrentOpenStateAndSelectedTagData()
    {
        var upgradable = selectedPart is { } part && part.upgradeLevel < part.maxUpgradeLevel;
        materialPanel.SceneObject.SetActive(upgradable && openState == OpenState.Material);
        abilityPanel.SceneObject.SetActive(upgradable && openState == OpenState.Ability);
    }

    public override void Init()
    {
        if (!this.IsFirstInited())
            new ScrollableGridListByOneDataForConsoleWrapper_tag().AddTo(this);
        openState = openState;
        holder?.ReselectSelectedChiIdIfExist();
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive)
            return;
        if (VInput.GetButtonPressed(VirtualButtonTag.ConsoleX))
        {
            if (openState == OpenState.Ability)
                openState = OpenState.Material;
        }
        else if (VInput.GetButtonPressed(VirtualButtonTag.ConsoleY) && openState == OpenState.Material)
            openState = OpenState.Ability;

        if (
            VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next)
            && selectedPart is { } part
            && part.CheckCanUpgrade()
            && UIRootSwitch.confirm is { } box
        )
        {
            InactiveAndOpenAnotherActivableMenu(box);
            box.InitToUseThisAsEnchantConfirm(part);
        }
    }

    /// <summary>The ten slots; the list is made once, so its captions name the parts of the first opening.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_tag
        : ScrollableGridListByOneDataForConsoleWrapper<EquipMent.Tag>
    {
        public override List<EquipMent.Tag> GetTotalListFunc() => [.. slotTags];

        public override void ApplyToOneBlockAction(SceneObject block, EquipMent.Tag tag) =>
            block.GetOrAddComponent<Item>().Init(tag);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One slot's row; the menu reads confirm itself.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<EquipMent.Tag>
        {
            public EquipMent.Tag tagData;

            public override void Init(EquipMent.Tag tag)
            {
                tagData = tag;
                var label = Transform.Find("Label")!.GetComponent<Label>()!;
                var part = EquipMent_TagEx.GetEquipItemDataByTag(tag);
                label.Text = part == null ? EquipmentItemDiscription.NoneCaption : part.GetName();
                label.Alpha = part == null ? 0.5f : 1f;
                AlternateBackground(LighterRow, DarkerRow);
            }

            public override void OnAButtonPressedWhenOpenAndActiveAndSelected() { }

            protected override void SelectStart()
            {
                base.SelectStart();
                if (menu is Popup_PrinterEnchant enchant)
                    enchant.UpdateAfterSelectedTagChanged();
            }

            // Confirm belongs to the menu, which asks about the highlighted slot's part.
            protected override void SelectUpdateWhenOpenAndActiveAndSelected() { }
        }
    }
}
