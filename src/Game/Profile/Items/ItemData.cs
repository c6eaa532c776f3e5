namespace Vexlane.Game.Profile;

/// <summary>Anything the player can own or pick up. Items come from <see cref="ItemDataManager"/> and are shared, never copied.</summary>
public abstract class ItemData : ISerializableCopySeedDataMakeable<ItemDataCopySeed>
{
    public Data_ItemRow dataItem = null!;
    public Data_Item_StringRow? itemStrName;
    public Data_Item_StringRow? itemStrDiscription;

    /// <summary>Tells parts and materials apart until the program ends; 0 for other items.</summary>
    public int makeOrder;

    public int itemIndex => dataItem.m_UniqueIndex;

    public int GetItemIndex() => itemIndex;

    public int GetMakeOrder() => makeOrder;

    public string GetName() => itemStrName.AsString();

    public string GetDiscription() => itemStrDiscription.AsString();

    public string GetIconName() => dataItem.m_IconName;

    public string UI_GetNameByCurrentLanguage() => itemStrName == null ? "[Equip Item Name]" : GetName();

    public string UI_GetDiscriptionByCurrentLanguage() => GetDiscription();

    public virtual RequiredItemBundle? GetRequiredItemBundleForCraft() => null;

    public virtual void WriteAfterMake(ItemDataCopySeed toWrite) => toWrite.dataItemID = itemIndex;

    public virtual void WriteFromSeed(ItemDataCopySeed seed)
    {
        dataItem = TableManager._DATA_ITEM.m_Data[seed.dataItemID];
        FindTextRows();
    }

    internal void FindTextRows()
    {
        itemStrName = DataAssist.GetItemNameRow(itemIndex);
        itemStrDiscription = DataAssist.GetItemDiscriptionRow(itemIndex);
    }
}
