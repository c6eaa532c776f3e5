/*
 * Turns a row of the shop goods table into the offers that NPCShopUI shows and sells, leaving out
 * the row's empty slots.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>One offer of the NPC shops' goods table.</summary>
public sealed class NPCShopGoodsInfo : INPCShopGoodsDataForUI
{
    const int AbilityList = 1;

    readonly NPCShopGoodsMoneyType npcShopGoodsMoneyType;
    readonly NPCShopGoodsType npcShopGoodsType;
    readonly IItemDataForUI? itemData;
    readonly int abilityIndex;
    readonly int price;
    readonly int count;

    NPCShopGoodsInfo(int listType, int index, int buyType, int price, int count)
    {
        // The table's number is the enum's value, such as 2 for Ruvi. A number outside the enum is
        // kept as it is, and NPCShopUI.CanBuy refuses it.
        npcShopGoodsMoneyType = (NPCShopGoodsMoneyType)buyType;
        npcShopGoodsType = listType == AbilityList ? NPCShopGoodsType.Ability : NPCShopGoodsType.EquipItem;
        this.price = price;
        this.count = count;
        // Just one of the two is filled: itemData stays null for an ability, and abilityIndex
        // stays 0 for an item.
        if (listType == AbilityList)
            abilityIndex = index;
        else
            itemData = ItemDataManager.Make(index, count) as IItemDataForUI;
    }

    public static List<INPCShopGoodsDataForUI> MakeListFromDataShopListIndex(int index)
    {
        var row = TableManager._DATA_SHOP_GOODS.GetRow(index)!;
        (int Index, int BuyType, int Price, int Count)[] slots =
        [
            (row.m_GoodsIndex1, row.m_GoodsBuyType1, row.m_GoodsBuyPrice1, row.m_GoodsNum1),
            (row.m_GoodsIndex2, row.m_GoodsBuyType2, row.m_GoodsBuyPrice2, row.m_GoodsNum2),
            (row.m_GoodsIndex3, row.m_GoodsBuyType3, row.m_GoodsBuyPrice3, row.m_GoodsNum3),
        ];
        // An index of 0 marks an empty slot. Indices 4, 0 and 9 give two offers, and that count
        // picks the layout in NPCShopUI. The list type belongs to the row, so abilities and items
        // do not mix.
        return
        [
            .. slots
                .Where(slot => slot.Index != 0)
                .Select(slot => new NPCShopGoodsInfo(row.m_ListType, slot.Index, slot.BuyType, slot.Price, slot.Count)),
        ];
    }

    public NPCShopGoodsMoneyType GetNPCShopGoodsMoneyType() => npcShopGoodsMoneyType;

    public int GetPrice() => price;

    public NPCShopGoodsType GetNPCShopGoodsType() => npcShopGoodsType;

    public int GetAbilityIndex() => abilityIndex;

    public IItemDataForUI? GetEquipItem() => itemData;

    public int GetCount() => count;
}
