/*
 * Turns a cash-shop entry into the items it grants. GetItemsInBox branches on the entry's kind:
 * currency amounts become stacks through MakeStack, while boxes go through Draw, which gathers a
 * reward group and lets getRewardTable pick one row by weight. OpenBox also reads and sets the
 * shop record's first-box mark; boxes inside a package skip that step.
 */
namespace Vexlane.Game.Services;

public sealed partial class CashShopItemInfo
{
    /// <summary>The reward group of the first box that a player ever opens, whichever it is.</summary>
    public const int FirstBoxGroup = 10101;

    const int BoltItem = 4000001;
    const int RuviItem = 4000002;

    /// <summary>
    /// Codes in a package row's item columns. They count up from 1, so a member put in the middle
    /// would shift the codes after it.
    /// </summary>
    enum PackageSlot
    {
        Ruvi = 1,
        Bolts,
        NormalBox,
        SpecialBox,
    }

    public List<IItemDataForUI> GetItemsInBox() =>
        m_eShopType switch
        {
            CashShopType.Package =>
            [
                .. MakeSlot(Package.m_ItemIndex1, Package.m_ItemValue1),
                .. MakeSlot(Package.m_ItemIndex2, Package.m_ItemValue2),
                .. MakeSlot(Package.m_ItemIndex3, Package.m_ItemValue3),
            ],
            CashShopType.Box => OpenBox(),
            _ => Goods.m_Type switch
            {
                GoodsType.Ruvi => MakeStack(RuviItem, Goods.m_Value),
                GoodsType.Bolt => MakeStack(BoltItem, Goods.m_Value),
                _ => [],
            },
        };

    List<IItemDataForUI> OpenBox()
    {
        Log.Info($"첫뽑 : {Record.isBoxFirstOpen}");
        // Chosen before the mark is set below; the other way round, FirstBoxGroup would not be
        // reached.
        var items = Draw(Record.isBoxFirstOpen ? Box.m_RewardLink : FirstBoxGroup);
        Record.SetboxFirstOpen();
        return items;
    }

    static List<IItemDataForUI> MakeSlot(int code, int amount) =>
        (PackageSlot)code switch
        {
            PackageSlot.Ruvi => MakeStack(RuviItem, amount),
            PackageSlot.Bolts => MakeStack(BoltItem, amount),
            PackageSlot.NormalBox => DrawFromBox(BoxType.Normal),
            PackageSlot.SpecialBox => DrawFromBox(BoxType.Special),
            _ => [],
        };

    static List<IItemDataForUI> MakeStack(int item, int amount) =>
        ItemDataManager.Make(item, amount) is IItemDataForUI stack ? [stack] : [];

    static List<IItemDataForUI> DrawFromBox(int key) =>
        TableManager._DATA_CASH_SHOP_BOX.GetRow(key) is { } box ? Draw(box.m_RewardLink) : [];

    static List<IItemDataForUI> Draw(int group)
    {
        var rows = TableManager._DATA_REWARD.m_Data.Values.Where(row => row.m_RewardGroup == group).ToList();
        return getRewardTable(rows, rows.Sum(row => row.m_Rewardprob));
    }

    static List<IItemDataForUI> getRewardTable(List<Data_RewardRow> rows, int totalWeight)
    {
        // A group without rows sums to 0 and ends here, before First could fail on it.
        if (totalWeight <= 0)
            return [];

        // With rows in index order weighing 30, 50 and 20, a roll of 45 leaves 15 after the first
        // and -35 after the second, which is picked.
        var left = Rng.Range(1, totalWeight + 1);
        var pick = rows.OrderBy(row => row.m_UniqueIndex).First(row => (left -= row.m_Rewardprob) <= 0);
        if (ItemDataManager.Make(pick.m_Link_RewardIndex, pick.m_RewardCount) is EquipItemData part)
            return [part];

        Log.Error($"Reward {pick.m_UniqueIndex} is in a box, but is no equipment part.");
        return [];
    }
}
