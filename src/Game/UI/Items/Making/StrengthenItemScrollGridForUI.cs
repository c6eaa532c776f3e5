/*
 * Shows worn and stored parts as one run of ids, where ids below the worn count index the first
 * list and the rest index the second. Init rebuilds both lists before it hands their summed count
 * to the base grid, because FillBlockOn reads them.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The hero's parts that have a next level: the worn ones first, by slot, then the stored ones.</summary>
public sealed class StrengthenItemScrollGridForUI : ScrollableGridListForUI
{
    public List<EquipItemData> equipItemDataList = [];
    public List<EquipItemData> inventEquipItemDataList = [];

    /// <summary>Kept for the template; nothing reads it.</summary>
    public Data_Item_Part_UpgradeRow? dataItemPartUpgrade;

    public override void Init()
    {
        var data = hero!.heroData;
        equipItemDataList.Clear();
        for (var slot = PartKind.Weapon; slot <= PartKind.ControlModule; slot++)
        {
            // A BasicPartItemData is left out even if it has a next level; stored parts face only
            // the level test.
            if (data.GetEquipItemByID(slot) is { } worn && worn is not BasicPartItemData && HasNextLevel(worn))
                equipItemDataList.Add(worn);
        }
        inventEquipItemDataList = [.. data.equipItemStoreData.itemDataList.Where(HasNextLevel)];
        SetBlockCountAndFill(equipItemDataList.Count + inventEquipItemDataList.Count);
    }

    public override void FillBlock(int id) => FillBlockOn(blockList[id], id);

    public override void FillBlockOn(SceneObject block, int id)
    {
        var worn = equipItemDataList.Count;
        // An id past both lists is logged, and the block keeps its former item.
        if (id >= worn + inventEquipItemDataList.Count)
        {
            Log.Error(
                $"id : {id}, equipItemDataList.Count : {worn}, inventEquipItemDataList.Count : {inventEquipItemDataList.Count}, blockList.Count : {blockCount}"
            );
            return;
        }

        // With 3 worn parts, id 2 is the last worn one and id 5 is stored index 2.
        block.GetComponentInChildren<ItemIconShowEquip>(includeInactive: true)!.itemData =
            id < worn ? equipItemDataList[id] : inventEquipItemDataList[id - worn];
    }

    static bool HasNextLevel(EquipItemData part) => DataAssist.GetDataItemPartUpgradeByEquipItemData(part) != null;
}
