namespace Vexlane;

/// <summary>The card of a pack of Ruvi or bolts.</summary>
public sealed class ShopItem_Money : ShopItemMgr
{
    public Image m_spriteIcon = null!;

    public override void Setup(IShopGoodsBoxDataForUI cData, ShopItemType eType)
    {
        base.Setup(cData, eType);
        m_spriteIcon.SpriteName = cData.GetIIconAndAmountDatas()[0].GetIconName();
    }
}
