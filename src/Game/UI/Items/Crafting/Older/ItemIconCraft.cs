namespace Vexlane.Game.UI.Items;

/// <summary>An item of the older crafting page, with a mark when the hero can pay for it; a click opens its popup.</summary>
public sealed class ItemIconCraft : ItemIcon
{
    public SceneObject goCanCraft = null!;
    public RequiredItemBundle? bundle;

    public override void SetUI()
    {
        base.SetUI();
        SetCanCraftEnable();
    }

    public void SetCanCraftEnable()
    {
        bundle = itemData != null ? itemData.GetRequiredItemBundleForCraft() : null;
        goCanCraft.SetActive(bundle != null && hero != null && hero.CheckCanPay(bundle, falseIfNull: true));
    }

    public override void Click()
    {
        if (itemData is EquipItemData part)
            commander.craftEquipmentPopUp_legacy.Open(part, bundle);
        else if (itemData != null)
            commander.craftMaterialPopUp.Open(itemData, bundle);
    }
}
