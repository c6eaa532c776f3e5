/*
 * Sets up a shop small enough to reckon by hand and gives tests a one-line way to buy from it.
 * Start fills the package, box, goods, price and reward tables, then sets the language, loads the
 * services scene and starts the profile. Buy works on the running InAppPurchase singleton, so
 * Start has to come first.
 */
namespace Vexlane.Tests;

/// <summary>Starts a profile and the services over a shop of one package, two boxes and two packs.</summary>
static class SmallShop
{
    public const string Pack = "ruvi_80";
    public const string Package = "starter";
    public const int PackRuvi = 80;
    /// <summary>
    /// The reward group that both boxes draw from, kept apart from CashShopItemInfo.FirstBoxGroup,
    /// which has a row of its own.
    /// </summary>
    public const int BoxGroup = 9_000_100;

    public static SaveManager Start(World world)
    {
        TableManager._DATA_CASH_SHOP_PACKAGE.Only(
            new Data_Cash_Shop_PackageRow
            {
                m_UniqueIndex = 1,
                m_Order = 7,
                m_Name = "ruvi",
                m_StoreKey = Package,
                m_Price = 9,
                m_ItemIndex1 = 2,
                m_ItemValue1 = 500,
                m_ItemIndex2 = 3,
            }
        );
        TableManager._DATA_CASH_SHOP_BOX.Only(Box(BoxType.Normal), Box(BoxType.Special));
        // Only the Ruvi row carries the product ID that Buy uses by default. Its m_Value is what
        // one purchase adds to the balance, so tests reckon with PackRuvi and not with a number of
        // their own.
        TableManager._DATA_CASH_SHOP_GOODS.Only(
            new Data_Cash_Shop_GoodsRow
            {
                m_UniqueIndex = 1,
                m_Type = GoodsType.Ruvi,
                m_PriceType = 1,
                m_Price = 3,
                m_Value = PackRuvi,
                m_StoreKey = Pack,
            },
            new Data_Cash_Shop_GoodsRow
            {
                m_UniqueIndex = 2,
                m_Type = GoodsType.Bolt,
                m_Price = 30,
                m_Value = 1000,
                m_StoreKey = "0",
            }
        );
        TableManager._DATA_COUNTRY_CASHPRICE.Only(
            new Data_Country_CashPriceRow
            {
                m_UniqueIndex = 1,
                m_CountryCode = "USD",
                m_RuviGoodsIndex = 3,
                m_PriceGoogle = 0.99f,
            },
            new Data_Country_CashPriceRow
            {
                m_UniqueIndex = 2,
                m_CountryCode = "CAD",
                m_RuviGoodsIndex = 3,
                m_PriceGoogle = 1.39f,
            }
        );
        // BoxGroup's weights are 1, 0 and 3, a total of 4. The Head row weighs nothing, which
        // gives draws a row that is listed but has no share.
        TableManager._DATA_REWARD.Only(
            Reward(1, CashShopItemInfo.FirstBoxGroup, PartKind.Engine, 1),
            Reward(2, BoxGroup, PartKind.Weapon, 1),
            Reward(3, BoxGroup, PartKind.Head, 0),
            Reward(4, BoxGroup, PartKind.Body, 3)
        );
        // The tables are filled above this point so that whatever reads them during start-up finds
        // these rows.
        CountrySetting.Init();
        Scene.Load("services");
        var profile = Profiles.Start();
        world.Host.Frames(3);
        return profile;
    }

    /// <summary>
    /// Runs the purchase to its end and returns what it passes to done. The second callback answers
    /// the store's question while the purchase waits; accept: false cancels it there.
    /// </summary>
    public static bool Buy(this World world, string product = Pack, bool accept = true) =>
        world.Await<bool>(
            done => InAppPurchase.singleton.CoPurchaseAndApply(product, done, null),
            () => world.AnswerStore(accept)
        );

    /// <summary>
    /// The type also serves as the row's unique index, so two boxes of one type would clash.
    /// </summary>
    static Data_Cash_Shop_BoxRow Box(int type) =>
        new()
        {
            m_UniqueIndex = type,
            m_Type = type,
            m_Time = 3600,
            m_Price = 60,
            m_RewardLink = BoxGroup,
        };

    /// <summary>
    /// The key must be unique in the whole table, while group may repeat. The reward is linked by
    /// adding the part's kind to the base index Profiles.Parts.
    /// </summary>
    static Data_RewardRow Reward(int key, int group, int kind, int weight) =>
        new()
        {
            m_UniqueIndex = key,
            m_RewardGroup = group,
            m_Link_RewardIndex = Profiles.Parts + kind,
            m_RewardCount = 1,
            m_Rewardprob = weight,
        };
}
