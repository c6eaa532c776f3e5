/*
 * Sells one offer of an NPC shop. SetDatas picks the layout for the number of offers and hands
 * each card its goods and the callback cbItemBuy. A click there starts CoItemBuy, which checks
 * storage and balance, waits for CoPay, and then delivers the goods and closes the popup. A
 * purchase that is refused or left unpaid keeps the shop open for another try. The running routine
 * is kept in a field, so that clicks cannot start two purchases at once.
 */
namespace Vexlane;

/// <summary>The shop of a merchant or a devil, which charges the profile and closes after one sale.</summary>
public sealed class NPCShopUI : PayingPopup
{
    public Label m_labelTitle = null!;
    public Label[] m_labelSubTitle = [];

    /// <summary>The cards of the layouts for one to five offers.</summary>
    public NPCShop_AbilityItem[] m_scrItem_01 = [];
    public NPCShop_AbilityItem[] m_scrItem_02 = [];
    public NPCShop_AbilityItem[] m_scrItem_03 = [];
    public NPCShop_AbilityItem[] m_scrItem_04 = [];
    public NPCShop_AbilityItem[] m_scrItem_05 = [];

    IHeroDataForUI heroDataForUI = null!;
    bool isDevilShop;
    Routine? itemBuyCoroutine;
    /// <summary>
    /// Carries the result of CoPay back to CoItemBuy, since a routine has no return value of its
    /// own.
    /// </summary>
    bool isRecentPaySuccess;

    // The top-up shop opened over this one serves its purchase, so it goes when this one closes.
    bool isToppingUp;

    public void SetDatas(
        IHeroDataForUI heroDataForUI,
        List<INPCShopGoodsDataForUI> npcShopGoodsDatas,
        int nShopUniqueIndex,
        bool isDevilShop
    )
    {
        this.heroDataForUI = heroDataForUI;
        this.isDevilShop = isDevilShop;
        itemBuyCoroutine = null;

        var shop = TableManager._DATA_SHOP.GetRow(nShopUniqueIndex)!;
        m_labelTitle.Text = shop.m_TitleName.AsKey();
        foreach (var label in m_labelSubTitle)
            label.Text = shop.m_Info.AsKey();

        // SetCallback must follow Setup, which drops the callback. A count without a layout yields
        // no cards, so nothing is set up.
        foreach (var (card, goods) in ShowLayout(npcShopGoodsDatas.Count).Zip(npcShopGoodsDatas))
        {
            card.Setup(goods);
            card.SetCallback(cbItemBuy);
        }
        CommonAudioPlayer.PlaySound("ui_open");
    }

    public void OnCloseButtonClicked() => SceneObject.SetActive(false);

    /// <summary>
    /// A balance equal to the price is enough. Free and ad offers need no balance, and an unknown
    /// kind of money is refused.
    /// </summary>
    public bool CanBuy(INPCShopGoodsDataForUI goods) =>
        goods.GetNPCShopGoodsMoneyType() switch
        {
            NPCShopGoodsMoneyType.None or NPCShopGoodsMoneyType.Ad => true,
            NPCShopGoodsMoneyType.Bolt => heroDataForUI.GetBolt() >= goods.GetPrice(),
            NPCShopGoodsMoneyType.Ruvi => heroDataForUI.GetRuvi() >= goods.GetPrice(),
            _ => false,
        };

    protected override void OnDisable()
    {
        itemBuyCoroutine = null;
        // Closes the top-up shop only if this popup opened it. The root is checked because it may
        // be gone already when the scene is torn down.
        if (isToppingUp && RootUI.singleton != null)
            RootUI.singleton.SimpleShopUI.SetActive(false);
        isToppingUp = false;
        base.OnDisable();
    }

    /// <summary>
    /// Pads the count to two digits, so 3 gives AbilityList03. The scene's layout objects must bear
    /// these names.
    /// </summary>
    static string LayoutName(int goodsCount) => $"AbilityList{goodsCount:00}";

    static void Deliver(INPCShopGoodsDataForUI goods)
    {
        var hero = HeroManager.GetFirstHero();
        if (goods.GetNPCShopGoodsType() == NPCShopGoodsType.Ability)
        {
            // An ability belongs to the run, so it goes to the hero and not into the profile's
            // storage.
            if (hero != null)
                hero.heroData.acquiredAbilities.Add(goods.GetAbilityIndex());
            return;
        }

        var item = goods.GetEquipItem()!;
        Attribution.SendRichEvent(
            "npc_shop_buy",
            new Dictionary<string, string>
            {
                ["npc_shop_buy_item_id"] = $"{item.GetItemIndex()}",
                ["npc_shop_buy_item_count"] = $"{(item.IsEquipItem() ? 1 : item.GetStackCount())}",
                ["npc_shop_buy_money_type"] = $"{(int)goods.GetNPCShopGoodsMoneyType()}",
                ["npc_shop_buy_price"] = $"{goods.GetPrice()}",
            }
        );

        // The store gets a stack of its own: it grows with later purchases, which the result would count twice.
        var stored =
            item is MaterialItemData
                ? (IItemDataForUI)ItemDataManager.Make(item.GetItemIndex(), item.GetStackCount())!
                : item;
        // Only what the storage accepted joins the run's loot. Two purchases of 5 then leave 10 in
        // the store and two loot stacks of 5; with a shared first stack, the loot would add up to
        // 15.
        if (SaveManager.singleton.AddItemInStorage(stored) && hero != null)
            hero.heroData.storedLoots.Add(item);
    }

    NPCShop_AbilityItem[] ShowLayout(int goodsCount)
    {
        NPCShop_AbilityItem[][] layouts = [m_scrItem_01, m_scrItem_02, m_scrItem_03, m_scrItem_04, m_scrItem_05];
        // Visits all five layouts, so that the one from an earlier opening is hidden when the
        // count differs.
        for (var count = 1; count <= layouts.Length; count++)
            Transform.FindDeepChild(LayoutName(count)).SetActive(count == goodsCount);

        // Counts of 0 and 6 fall outside the array and give null, which leads to the log line and
        // an empty result.
        if (layouts.ElementAtOrDefault(goodsCount - 1) is { } cards)
            return cards;

        Log.Info(LayoutName(goodsCount));
        return [];
    }

    void cbItemBuy(INPCShopGoodsDataForUI goods)
    {
        // True when no purchase was started or the last one is done. A click during a purchase,
        // for example while an ad runs, is ignored.
        if (itemBuyCoroutine is not { IsDone: false })
            itemBuyCoroutine = StartRoutine(CoItemBuy(goods));
    }

    IEnumerator CoItemBuy(INPCShopGoodsDataForUI goods)
    {
        var root = RootUI.singleton;
        // Checked before payment, so that nobody pays for a part that has no room. Materials skip
        // this check.
        if (goods.GetEquipItem() is EquipItemData && SaveManager.singleton.EquipItemStoreData.isFull)
        {
            // Started on the root, so the message does not depend on this popup staying open.
            root.StartRoutine(root.MessageUI.CoOpenWithClose("UI_Storage_Full".AsKey()));
            yield break;
        }
        if (!CanBuy(goods))
        {
            // The purchase ends here and does not resume after a top-up: the player has to press
            // the card again.
            root.ShowSimpleShop();
            isToppingUp = true;
            yield break;
        }

        yield return CoPay(goods);
        if (!isRecentPaySuccess)
            yield break;

        Deliver(goods);
        CommonAudioPlayer.PlaySound("ui_reward");
        root.SetPopupClose(PopupType.NPCShop);
    }

    IEnumerator CoPay(INPCShopGoodsDataForUI goods)
    {
        // Presumes success, which only an ad can revoke, as the balance was checked before.
        isRecentPaySuccess = true;
        switch (goods.GetNPCShopGoodsMoneyType())
        {
            case NPCShopGoodsMoneyType.None or NPCShopGoodsMoneyType.Bolt:
                SaveManager.singleton.Bolt -= goods.GetPrice();
                break;
            case NPCShopGoodsMoneyType.Ruvi:
                SaveManager.singleton.Ruvi -= goods.GetPrice();
                break;
            case NPCShopGoodsMoneyType.Ad:
                // Starts as a failure, so an ad that ends without an answer does not count as
                // payment.
                var result = AdResult.Fail;
                var placement = isDevilShop ? AdPlacement.DevilShop : AdPlacement.MerchantShop;
                yield return AD.singleton.CoShowRewardVideoAd(placement, answer => result = answer);
                isRecentPaySuccess = result == AdResult.Success;
                break;
        }
    }
}
