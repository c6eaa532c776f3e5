/*
 * Photographs the shop tab with a box and a package bought in it, then the currency shop. Each
 * purchase is closed with the result screen's back button before the next begins, since both share
 * that screen.
 */
using Vexlane.Desktop;

namespace Vexlane.Playtest;

/// <summary>The shop tab, the currency shop and the purchase results.</summary>
sealed class ShopShots : ShotSet
{
    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);
        // Has to follow base.Prepare, which sets 350.
        profile.Ruvi = 750;
    }

    protected override void Take()
    {
        var (shop, result) = (Root.ShopUI, Root.ShopBuyCompleteUI);
        Click(Root.MenuBarUI.m_btnShop);
        Shoot("shop");

        Click(shop.m_scrAdvancedBox.m_btnBuy);
        // A shorter wait than usual, to catch the box while it opens.
        Shoot("shop-box-opening", after: 0.6);
        Click(result.m_btnAgain);
        Shoot("shop-box-result", after: 1.5);
        Click(result.m_btnBack);

        Click(shop.m_scrPackage.m_btnBuy);
        Shoot("shop-store-dialog");
        // The dialog isn't reached through Root, so it is looked up in the scene.
        Click(Scene.FindComponent<PurchaseDialog>()!.Transform.FindDeepChild("Buy")!);
        Shoot("shop-package-result");
        Click(result.m_btnBack);

        // Scrolls by a full screen height, then pulls the list back if that went past its end.
        shop.m_scrollView.MoveRelative(new(0, Screen.Height, 0));
        shop.m_scrollView.RestrictWithinBounds();
        Shoot("shop-packs");

        Root.SimpleShopUI.SetActive(true);
        Root.SimpleShopUI.SetDatas(
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Ruvi),
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Bolt)
        );
        Shoot("shop-simple");
    }
}
