/*
 * Extends the common card with icons and amounts for the package's contents, paired by position,
 * and a price caption.
 */
namespace Vexlane;

/// <summary>The card of a package, with its three contents.</summary>
public sealed class ShopItem_Package : ShopItemMgr
{
    public Image[] m_spriteProductIcon = [];
    public Label[] m_labelProductCount = [];
    public Label m_labelPriceText = null!;

    public override void Setup(IShopGoodsBoxDataForUI cData, ShopItemType eType)
    {
        base.Setup(cData, eType);
        var contents = cData.GetIIconAndAmountDatas();
        // Zip stops at the shorter side: with two contents, a third icon keeps what it showed
        // before.
        foreach (var (icon, content) in m_spriteProductIcon.Zip(contents))
            icon.SpriteName = content.GetIconName();
        foreach (var (count, content) in m_labelProductCount.Zip(contents))
            count.Text = SB.FormatStr("X {0}", SB.NumberStr(content.GetAmount()));
        m_labelPriceText.Text = "UI_Buy_Price".AsKey();
    }
}
