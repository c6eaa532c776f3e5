/*
 * Fills the shop tab's cards from the entries that SetDatas stores, and adds analytics and a
 * result screen to the buying flow of CashShopScreen. CoItemBuy notes the money type before the
 * base class pays; setBuyComplete later uses that note to report a box purchase, then shows the
 * result and the shop menu. The result screen gets cbAgain, which sends the same card through
 * buying once more.
 */
namespace Vexlane;

/// <summary>The cash shop tab: the package on offer, the two boxes and the currency packs.</summary>
public sealed class ShopUI : CashShopScreen
{
    public ShopItem_Package m_scrPackage = null!;
    public ShopItem_GachaItem m_scrNormalBox = null!;
    public ShopItem_GachaItem m_scrAdvancedBox = null!;
    public ScrollView m_scrollView = null!;

    IShopGoodsBoxDataForUI? hotdealPackage;
    IShopGoodsBoxDataForUI? normalBox;
    IShopGoodsBoxDataForUI? advancedBox;
    MoneyType recentItemBuyMoneyType;

    public void SetDatas(
        IShopGoodsBoxDataForUI? hotdealPackage,
        IShopGoodsBoxDataForUI? normalBox,
        IShopGoodsBoxDataForUI? advancedBox,
        List<IShopGoodsBoxDataForUI> ruvis,
        List<IShopGoodsBoxDataForUI> bolts
    )
    {
        // Stored before SetGoods, because UpdateShopItems reads these fields and takes no
        // parameters.
        this.hotdealPackage = hotdealPackage;
        this.normalBox = normalBox;
        this.advancedBox = advancedBox;
        SetGoods("UI_Treasure_Box".AsKey(), ruvis, bolts);
        m_scrollView.InvalidateBounds();
        m_scrollView.ResetPosition();
    }

    public override void UpdateShopItems()
    {
        // Loading an older cloud save can put a package on offer again.
        m_scrPackage.SetActive(hotdealPackage != null);
        if (hotdealPackage != null)
            SetUpCard(m_scrPackage, hotdealPackage, ShopItemType.Package);
        // A missing box leaves its card as it was, whereas a missing package hides its card.
        if (normalBox != null)
            SetUpCard(m_scrNormalBox, normalBox, ShopItemType.Gacha_Normal);
        if (advancedBox != null)
            SetUpCard(m_scrAdvancedBox, advancedBox, ShopItemType.Gacha_Advanced);
        base.UpdateShopItems();
    }

    public void cbAgain(ShopItemMgr scrItem) => cbItemBuy(scrItem, scrItem.getType);

    protected override void SetUpCard(ShopItemMgr card, IShopGoodsBoxDataForUI entry, ShopItemType type)
    {
        base.SetUpCard(card, entry, type);
        card.SetDragScrollViewVerti(m_scrollView);
    }

    /// <summary>
    /// Not an iterator itself, so the money type is noted at the call, before the base routine
    /// takes its first step. Asked after paying, the entry could name another type.
    /// </summary>
    protected override IEnumerator CoItemBuy(ShopItemMgr scrItem, ShopItemType eType)
    {
        if (eType != ShopItemType.None)
            recentItemBuyMoneyType = scrItem.getData.GetCurrentMoneyType();
        return base.CoItemBuy(scrItem, eType);
    }

    protected override void setBuyComplete()
    {
        SendAnalyticsIfNeeded();
        ShowResult(cbAgain);
        RootUI.singleton.ShowMainMenu(MenuType.Shop);
    }

    /// <summary>
    /// Reports only the two boxes; another entry returns early. With no items the id is 0, and
    /// use_ruvi is 0 for a box opened by an ad or for free.
    /// </summary>
    void SendAnalyticsIfNeeded()
    {
        var bought = m_scrCurBuyItem!.getData;
        if (bought != normalBox && bought != advancedBox)
            return;

        var profile = SaveManager.singleton;
        var values = new Dictionary<string, object>
        {
            ["account_level"] = profile.PlayerLevel,
            ["max_reached_chapter"] = profile.GetMaxReachedChapter(),
            ["max_reached_chapter_floor"] = profile.GetMaxClearedChapterFloor(),
            ["item_id"] = toApplyItems is [var first, ..] ? first.GetItemIndex() : 0,
            ["use_ruvi"] = recentItemBuyMoneyType == MoneyType.Ruvi ? 1 : 0,
        };
        Attribution.SendRichEvent(
            bought == normalBox ? "buy_normal_box" : "buy_advanced_box",
            values.MakeStringValueDictionary()
        );
    }
}
