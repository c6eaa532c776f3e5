namespace Vexlane.Game.UI.Items;

/// <summary>A part of the older crafting page: the ranges of its stats, and the materials and bolts it takes.</summary>
public sealed class CraftEquipmentPopUpForUI_legacy : PopUpForUI
{
    public RequiredItemListForUI requiredItemList = null!;
    public BlockStyleCraftEquipItemInfoForUI equipItemInfo = null!;
    public RequiredItemBundle? bundle;
    public Label lableCraftCoin = null!;

    /// <summary>Asks for the count once the price can be paid.</summary>
    public CraftCheckPopUpForUI_legacy? checkPopUp;

    public void Open(EquipItemData part, RequiredItemBundle? bundle)
    {
        equipItemInfo.SetEquipItemDataOnly(part);
        this.bundle = bundle;
        Open();
    }

    public override void Init()
    {
        requiredItemList.Init(bundle);
        equipItemInfo.Init(false);
        lableCraftCoin.Text = $"{(bundle != null ? bundle.requiredCoin : 0)}";
    }

    public void CraftButton()
    {
        if (hero == null || !hero.CheckCanPay(bundle, falseIfNull: true) || equipItemInfo.equipItemData is not { } part)
            return;

        if (checkPopUp != null)
            checkPopUp.Open(false, part.itemIndex, bundle);
    }

    /// <summary>The page's marks follow what the hero now holds.</summary>
    public override void Close()
    {
        commander.craftPage_legacy.Init();
        base.Close();
    }
}
