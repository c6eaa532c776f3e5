namespace Vexlane.Game.UI.Items;

/// <summary>
/// The older crafting page: what the part-making and material-making tables make, as item icons, by kind, rarity and
/// whether the hero can pay, in a bar view or an icon view.
/// </summary>
public sealed class CraftPageForUI_legacy : PageForUIWithPauseMenu
{
    const string MaterialTitle = "CRAFT MATERIAL LIST";
    const string EquipmentTitle = "CRAFT EQUIPMENT LIST";

    /// <summary>0 shows the bar list, 1 the icon list.</summary>
    public int itemViewType;

    /// <summary>1 to 4; 0 shows every rarity.</summary>
    public int rarity = 1;
    public bool isFilteredByAvailable;
    public Craft.KindTag craftTag = Craft.KindTag.Material;
    public CraftItemScrollGridForUI craftGridBar = null!;
    public CraftItemScrollGridForUI craftGridIcon = null!;
    public Label labelCraftTitle = null!;
    public CraftMenuButtonGroupForUI craftMenuButtonGroup = null!;

    public override void Init()
    {
        craftMenuButtonGroup.Init();
        SetGridByViewType();
        SetCraftTitleText();
    }

    public void SetGridByViewType()
    {
        var (shown, hidden) = itemViewType == 0 ? (craftGridBar, craftGridIcon) : (craftGridIcon, craftGridBar);
        hidden.SetActiveWithScrollBar(false);
        shown.SetActiveWithScrollBar(true);
        shown.Init(craftTag, rarity, isFilteredByAvailable);
    }

    public void SetCraftTitleText() =>
        labelCraftTitle.Text = craftTag.IsMaterial() ? MaterialTitle.AsKey() : EquipmentTitle.AsKey();

    public void ChangeViewType()
    {
        if (itemViewType is not (0 or 1))
            return;

        itemViewType = 1 - itemViewType;
        Init();
    }

    public void ViewAllButton() => SetAvailableAndInit(false);

    public void AvailableButton() => SetAvailableAndInit(true);

    public void CommonButton() => SetRarityAndInit(1);

    public void UncommonButton() => SetRarityAndInit(2);

    public void UniqueButton() => SetRarityAndInit(3);

    public void EpicButton() => SetRarityAndInit(4);

    public void SetCraftTagAndInit(Craft.KindTag tag)
    {
        craftTag = tag;
        Init();
    }

    void SetAvailableAndInit(bool available)
    {
        isFilteredByAvailable = available;
        Init();
    }

    void SetRarityAndInit(int value)
    {
        rarity = value;
        Init();
    }
}
