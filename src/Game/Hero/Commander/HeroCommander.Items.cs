namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    const float DropDistance = 60;

    /// <summary>Adds to the run's gains, which reach a store only with the run's result.</summary>
    public void AddItem(ItemData? item)
    {
        if (item is EquipItemData or ConsumeItemData or MaterialItemData)
            heroData.loots.Add((IItemDataForUI)item);
    }

    public void AddItemWithAchievementCount(ItemData? item) => AddItem(item);

    public bool DropItem(ItemData? item)
    {
        if (item is not EquipItemData part)
            return false;

        heroData.equipItemStoreData.RemoveItem(part);
        var point = Transform.Position.XZ() + DropDistance * Heading.Direction(Rng.Value * MathF.Tau);
        LootObjectManager.Make(this, part, new Vector3(point.X, 0, point.Y), false);
        return true;
    }

    /// <summary>Pays one bundle and makes one item, whatever the count.</summary>
    public ItemData? CraftItem(int itemIndex, RequiredItemBundle? bundle, int count)
    {
        if (!Pay(bundle))
            return null;

        var item = ItemDataManager.Make(itemIndex, 1);
        AddItem(item);
        if (item is EquipItemData part)
            part.SendRarityAnalytics($"CraftPart{part.GetEquipType()}", part.GetRarity());
        return item;
    }
}
