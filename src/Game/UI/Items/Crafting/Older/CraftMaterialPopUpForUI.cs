namespace Vexlane.Game.UI.Items;

/// <summary>A material of the older crafting page: what it is, and the materials and bolts it takes.</summary>
public sealed class CraftMaterialPopUpForUI : PopUpForUI
{
    public RequiredItemListForUI requiredItemList = null!;
    public ItemIconWithButton ItemInfo = null!;
    public RequiredItemBundle? bundle;
    public Label lableCraftCoin = null!;

    /// <summary>Shown when one material is one piece short; it offers nothing yet.</summary>
    public Button? btnAd;

    /// <summary>Asks for the count once the price can be paid.</summary>
    public CraftCheckPopUpForUI_legacy? checkPopUp;

    public void Open(ItemData item, RequiredItemBundle? bundle)
    {
        ItemInfo.Init(item, null);
        this.bundle = bundle;
        Open();
    }

    public override void Init()
    {
        requiredItemList.Init(bundle);
        lableCraftCoin.Text = $"{(bundle != null ? bundle.requiredCoin : 0)}";
        btnAd.SetActive(requiredItemList.insufficientOneMaterialIndex != -1);
    }

    public void CraftButton()
    {
        if (hero == null || !hero.CheckCanPay(bundle, falseIfNull: true) || ItemInfo.itemData is not { } item)
            return;

        if (checkPopUp != null)
            checkPopUp.Open(true, item.itemIndex, bundle);
    }

    public void AdButton() { }

    /// <summary>The page's marks follow what the hero now holds.</summary>
    public override void Close()
    {
        commander.craftPage_legacy.Init();
        base.Close();
    }
}
