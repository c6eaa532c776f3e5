namespace Vexlane.Playtest;

/// <summary>
/// Follows the count of every material and consumable from frame to frame, and explains each change by one of the
/// game's item operations, exactly:
/// <list type="bullet">
/// <item>a pick-up adds the stacks that left the floor to the run's gains;</item>
/// <item>a purchase adds the consumables that the run's Ruvi, or its bolts, paid for at the table's price;</item>
/// <item>a merchant's card adds its stack for its price;</item>
/// <item>a sale takes the material that the bolts were paid for at its selling price;</item>
/// <item>a payment (a craft, an enchant, a maker's part, a tuner's level, a robot, a material made) takes a price of
/// the tables as many times over as its bolts were taken, and a craft adds one of its recipe's results as many times;</item>
/// <item>a decompose, the console printer, a shop's or a stage reward's completion and a combine's refunds add what
/// their screens show as given, within a few frames of the grant, and a grant that the cloud refuses is taken back;</item>
/// <item>a use takes one consumable, and a floor portal's bill its fuel;</item>
/// <item>a story run's result books the run's gains into the profile, which leaves each count as it was.</item>
/// </list>
/// A count is the profile's store, plus while a run goes on its hero's own store and unbooked gains. A new run's hero
/// brings its own; what an unbooked run held is lost with it. <see cref="Restart"/> takes the counts as they stand.
/// </summary>
sealed class Stock
{
    const int FramesForAGrantToShow = 30;

    readonly Dictionary<int, int> counts = [];
    readonly Dictionary<ItemData, (int Index, int Count)> onTheFloor = [];
    HeroData? hero;
    HeroData? booked;
    int resultsShown;
    int money;
    int cash;
    int bolts;
    int ruvi;
    bool isStarted;
    bool wasPortalOpen;
    List<ItemIDAndCount>? decomposed;
    IReadOnlyList<IItemDataForUI>? shopGrant;
    List<ItemIDAndCount>? printerResult;
    (IItemDataForUI?, IItemDataForUI?) refunded;
    readonly Dictionary<int, int> pending = [];
    int pendingSince;

    static SaveManager Profile => SaveManager.singleton;

    static List<Price>? prices;

    // Every price that the tables charge; a craft's with the results that it may give.
    static List<Price> Prices =>
        prices ??= [
            .. TableManager._DATA_ITEM_CRAFT.m_Data.Values.Select(row => new Price(
                row.MakeRequiredItemBundle(),
                [.. row.GetDataItemCraftRewardRandomList().Select(result => (result.m_RewardItem, result.m_RewardEA))]
            )),
            .. TableManager._DATA_ITEM_PART_UPGRADE.m_Data.Values.SelectMany(row =>
                (Price[])[new(new RequiredItemBundle(row), []), new(StrengthenPageForUI.PriceOf(row), [])]
            ),
            .. TableManager._DATA_ITEM_PART_MAKE.m_Data.Values.SelectMany(row =>
                (Price[])[new(new RequiredItemBundle(row), []), new(ItemIconPartCmtBlock.PriceOf(row), [])]
            ),
            .. TableManager._DATA_ITEM_METRIALMAKE.m_Data.Values.Select(row => new Price(
                new RequiredItemBundle(row),
                [(row.m_Link_ResultItem, 1)]
            )),
            .. TableManager
                ._DATA_SUPPORT_ROBOT.m_Data.Values.Select(row => row.GetRequiredItemBundleToMakeOrUpgrade())
                .OfType<RequiredItemBundle>()
                .Select(bundle => new Price(bundle, [])),
        ];

    /// <summary>Takes the counts as they stand, after a change that the soak made itself or a new profile.</summary>
    public void Restart() => isStarted = false;

    public void Audit()
    {
        var now = Count(out var runHero);
        var vanished = Vanished();
        var results = Profile.GameResultShowCount;
        if (!isStarted)
        {
            Granted();
            pending.Clear();
            Take(now, runHero, results);
            return;
        }

        var change = Change(now, runHero);
        // The run pays from its own bolts and Ruvi, the lobby from the profile's.
        var (moneyChange, cashChange) =
            runHero != null && runHero == hero ? (runHero.money - money, runHero.cash - cash) : (0, 0);
        if (moneyChange == 0 && cashChange == 0)
            (moneyChange, cashChange) = (Profile.Bolt - bolts, Profile.Ruvi - ruvi);
        ExplainPickUps(change, vanished);
        ExplainPurchase(change, cashChange, moneyChange);
        ExplainMerchant(change, cashChange, moneyChange);
        if (!ExplainSale(change, moneyChange))
            ExplainPayment(change, moneyChange);
        ExplainUses(change);
        ExplainGrants(change);
        Take(now, runHero, results);
    }

    static bool IsPortalOpen =>
        UIObjectCommander.singleton.portalPopUp.body.ActiveSelf
        || UIRootSwitch.singleton != null && UIRootSwitch.portal is { } portal && portal.SceneObject.ActiveSelf;

    // A grant may show a few frames after it is made, and a grant that the cloud refuses is taken back as soon.
    void ExplainGrants(Dictionary<int, int> change)
    {
        foreach (var (index, count) in change)
            if (count != 0)
                pending[index] = pending.GetValueOrDefault(index) + count;
        foreach (var (index, count) in Granted())
            if (pending.GetValueOrDefault(index) == count)
                pending[index] = 0;
        foreach (var index in pending.Where(entry => entry.Value == 0).Select(entry => entry.Key).ToList())
            pending.Remove(index);
        if (pending.Count == 0)
        {
            pendingSince = Time.FrameCount;
            return;
        }
        if (Time.FrameCount - pendingSince <= FramesForAGrantToShow)
            return;

        var (wrong, by) = pending.First();
        var held = counts.GetValueOrDefault(wrong) + change.GetValueOrDefault(wrong);
        throw new FindingException(
            FindingKind.Miscounted,
            $"{DataAssist.GetNameByItemIndex(wrong)} ({wrong}): {held} held where {held - by} were expected."
        );
    }

    // What the screens that show a grant have begun to show since the last frame, by index: a decompose's result, the
    // console printer's, a shop's or a reward's completion, and what a combine gave back.
    Dictionary<int, int> Granted()
    {
        var root = RootUI.singleton;
        var granted = new Dictionary<int, int>();
        var popup = UIObjectCommander.singleton.decomposeResultPopUp;
        var decomposeShown = popup != null && popup.body.ActiveSelf ? popup.decomposeResultList : null;
        if (decomposeShown != null && decomposeShown != decomposed)
            foreach (var pair in decomposeShown)
                AddPieces(pair.itemIndex, pair.count);
        decomposed = decomposeShown;

        var printed =
            UIRootSwitch.singleton != null
            && UIRootSwitch.confirm is { } box
            && box.GetComponentInChildren<Confirm_ResultConfirm>() is { } result
                ? result.resultList
                : null;
        if (printed != null && printed != printerResult)
            foreach (var pair in printed)
                AddPieces(pair.itemIndex, pair.count);
        printerResult = printed;

        var shopShown = root.ShopBuyCompleteUI.ShownItems;
        if (shopShown != shopGrant)
            foreach (var item in shopShown)
                Add(item);
        shopGrant = shopShown;

        var refunds = (root.RewardGetUI.Item1, root.RewardGetUI.Item2);
        if (refunds != refunded)
        {
            Add(refunds.Item1);
            Add(refunds.Item2);
        }
        refunded = refunds;
        return granted;

        void Add(IItemDataForUI? item)
        {
            if (item is MaterialItemData material)
                AddPieces(material.itemIndex, material.stackCount);
        }

        void AddPieces(int index, int count) => granted[index] = granted.GetValueOrDefault(index) + count;
    }

    void Take(Dictionary<int, int> now, HeroData? runHero, int results)
    {
        counts.Clear();
        foreach (var (index, count) in now)
            counts[index] = count;
        (hero, money, cash, resultsShown) = (runHero, runHero?.money ?? 0, runHero?.cash ?? 0, results);
        (bolts, ruvi) = (Profile.Bolt, Profile.Ruvi);
        wasPortalOpen = IsPortalOpen;
        onTheFloor.Clear();
        foreach (var loot in LootObjectManager.lootObjects)
            if (loot.lootObjectData.itemData is StackableItemData stack)
                onTheFloor[stack] = (stack.itemIndex, loot.lootObjectData.count);
        isStarted = true;
    }

    // Every count, and the hero whose holdings are part of them.
    Dictionary<int, int> Count(out HeroData? runHero)
    {
        var now = new Dictionary<int, int>();
        Add(Profile.MaterialItemStoreData.itemDataList);
        runHero = HeroManager.GetFirstHero() is { } commander ? commander.heroData : null;
        if (runHero == null)
            return now;

        // A result books the gains in the frame in which it shows.
        if (Profile.GameResultShowCount != resultsShown && runHero == hero)
            booked = runHero;
        if (runHero.materialItemStoreData != Profile.MaterialItemStoreData)
            Add(runHero.materialItemStoreData.itemDataList);
        if (booked != runHero)
            Add(runHero.loots.OfType<StackableItemData>());
        foreach (var (index, count) in runHero.consumeItemStuffStoreDic)
            now[index] = now.GetValueOrDefault(index) + count;
        return now;

        void Add(IEnumerable<StackableItemData> stacks)
        {
            foreach (var stack in stacks)
                now[stack.itemIndex] = now.GetValueOrDefault(stack.itemIndex) + stack.stackCount;
        }
    }

    // The change since the last frame. The holdings of a run that has ended, or begun, come and go with their hero.
    Dictionary<int, int> Change(Dictionary<int, int> now, HeroData? runHero)
    {
        var change = new Dictionary<int, int>();
        foreach (var index in now.Keys.Union(counts.Keys))
            change[index] = now.GetValueOrDefault(index) - counts.GetValueOrDefault(index);
        if (runHero == hero)
            return change;

        if (hero != null && booked != hero)
            Add(hero.loots.OfType<StackableItemData>(), 1);
        if (hero != null)
        {
            foreach (var (index, count) in hero.consumeItemStuffStoreDic)
                change[index] = change.GetValueOrDefault(index) + count;
            if (hero.materialItemStoreData != Profile.MaterialItemStoreData)
                Add(hero.materialItemStoreData.itemDataList, 1);
        }
        if (runHero != null)
        {
            Add(runHero.loots.OfType<StackableItemData>(), -1);
            foreach (var (index, count) in runHero.consumeItemStuffStoreDic)
                change[index] = change.GetValueOrDefault(index) - count;
            if (runHero.materialItemStoreData != Profile.MaterialItemStoreData)
                Add(runHero.materialItemStoreData.itemDataList, -1);
        }
        return change;

        void Add(IEnumerable<StackableItemData> stacks, int sign)
        {
            foreach (var stack in stacks)
                change[stack.itemIndex] = change.GetValueOrDefault(stack.itemIndex) + sign * stack.stackCount;
        }
    }

    // The stacks that left the floor since the last frame, by index.
    Dictionary<int, List<int>> Vanished()
    {
        var still = new HashSet<ItemData>(
            LootObjectManager.lootObjects.Select(loot => loot.lootObjectData.itemData).OfType<StackableItemData>()
        );
        var gone = new Dictionary<int, List<int>>();
        foreach (var (item, (index, count)) in onTheFloor)
            if (!still.Contains(item))
                (gone.TryGetValue(index, out var list) ? list : gone[index] = []).Add(count);
        return gone;
    }

    // A stack may also leave the floor without being picked up, as the floor is left.
    static void ExplainPickUps(Dictionary<int, int> change, Dictionary<int, List<int>> vanished)
    {
        foreach (var (index, counts) in vanished)
        {
            var gained = change.GetValueOrDefault(index);
            if (gained > 0 && Sums(counts).Contains(gained))
                change[index] = 0;
        }
    }

    static HashSet<int> Sums(List<int> counts)
    {
        HashSet<int> sums = [0];
        foreach (var count in counts)
            sums.UnionWith([.. sums.Select(sum => sum + count)]);
        return sums;
    }

    static void ExplainPurchase(Dictionary<int, int> change, int cashChange, int moneyChange)
    {
        var bought = TableManager
            ._DATA_ITEM_STUFF.m_Data.Values.Where(row => change.GetValueOrDefault(row.m_UniqueIndex) > 0)
            .ToList();
        if (bought.Count == 0)
            return;

        var ruvi = bought.Sum(row => (long)row.m_Price * change[row.m_UniqueIndex]);
        var bolts = bought.Sum(row => (long)row.m_CoinPrice * change[row.m_UniqueIndex]);
        if (-cashChange == ruvi || -moneyChange == bolts)
            foreach (var row in bought)
                change[row.m_UniqueIndex] = 0;
    }

    // A merchant's card sells a stack into the profile's store, for bolts, Ruvi, an advert or nothing.
    static void ExplainMerchant(Dictionary<int, int> change, int cashChange, int moneyChange)
    {
        var shop = RootUI.singleton.NPCShopUI;
        if (shop == null || !change.Values.Any(count => count > 0))
            return;

        foreach (var card in shop.GetComponentsInChildren<NPCShop_AbilityItem>(includeInactive: true))
        {
            if (card.Goods?.GetEquipItem() is not MaterialItemData material)
                continue;
            var paid = card.Goods.GetNPCShopGoodsMoneyType() switch
            {
                NPCShopGoodsMoneyType.Bolt => -moneyChange == card.Goods.GetPrice(),
                NPCShopGoodsMoneyType.Ruvi => -cashChange == card.Goods.GetPrice(),
                _ => true,
            };
            if (paid && change.GetValueOrDefault(material.itemIndex) == material.GetStackCount())
            {
                change[material.itemIndex] = 0;
                return;
            }
        }
    }

    static bool ExplainSale(Dictionary<int, int> change, int moneyChange)
    {
        if (moneyChange <= 0 || change.Where(entry => entry.Value < 0).ToList() is not [var (index, sold)])
            return false;
        if (TableManager._DATA_ITEM.GetRow(index) is not { } row || (long)row.m_SellPrice * -sold != moneyChange)
            return false;

        change[index] = 0;
        return true;
    }

    // A price paid some times over, and with a craft's one of its results as many times.
    static void ExplainPayment(Dictionary<int, int> change, int moneyChange)
    {
        var spent = change.Where(entry => entry.Value < 0).ToDictionary(entry => entry.Key, entry => -entry.Value);
        if (spent.Count == 0)
            return;

        foreach (var price in Prices)
        {
            if (price.Materials.Count == 0)
                continue;
            var (first, each) = price.Materials.First();
            if (spent.Count != price.Materials.Count || spent.GetValueOrDefault(first) % each != 0)
                continue;
            var times = spent.GetValueOrDefault(first) / each;
            if (
                times < 1
                || (long)price.Coins * times != -moneyChange
                || price.Materials.Any(pair => spent.GetValueOrDefault(pair.Key) != pair.Value * times)
            )
                continue;

            foreach (var index in spent.Keys)
                change[index] = 0;
            foreach (var (index, count) in price.Results)
                if (change.GetValueOrDefault(index) == count * times)
                {
                    change[index] = 0;
                    break;
                }
            return;
        }
    }

    void ExplainUses(Dictionary<int, int> change)
    {
        foreach (var row in TableManager._DATA_ITEM_STUFF.m_Data.Values)
            if (change.GetValueOrDefault(row.m_UniqueIndex) == -1)
                change[row.m_UniqueIndex] = 0;
        // A portal's bill takes its fuel as it closes.
        if (
            wasPortalOpen
            && change.GetValueOrDefault(PortalPopUpForUI.ReactorIndex) == -PortalPopUpForUI.GetRequiredReactorCount()
        )
            change[PortalPopUpForUI.ReactorIndex] = 0;
    }

    static void Explain(Dictionary<int, int> change, int index, int count)
    {
        if (change.GetValueOrDefault(index) == count)
            change[index] = 0;
    }

    // The materials of a price, summed by index, and what a craft at that price may give.
    sealed record Price(int Coins, Dictionary<int, int> Materials, (int Index, int Count)[] Results)
    {
        public Price(RequiredItemBundle? bundle, (int, int)[] results)
            : this(
                bundle?.requiredCoin ?? 0,
                (bundle?.requiredItemList ?? [])
                    .Where(pair => pair.count > 0)
                    .GroupBy(pair => pair.itemIndex)
                    .ToDictionary(pair => pair.Key, pair => pair.Sum(piece => piece.count)),
                results
            ) { }
    }
}
