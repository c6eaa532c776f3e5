namespace Vexlane.Tests;

/// <summary>Makes the game's real parts.</summary>
public static class Gear
{
    public static EquipItemData Part(int index, int level = 0)
    {
        var part = (EquipItemData)ItemDataManager.Make(index)!;
        while (part.upgradeLevel < Math.Min(level, part.maxUpgradeLevel))
            part.UpgradeWithoutPay();
        return part;
    }

    /// <summary>The first parts of the table, one of each, as a hero might have lost them.</summary>
    public static List<ItemData> FirstParts(int count) =>
        [.. TableManager._DATA_ITEM_PART.m_Data.Keys.Take(count).Select(index => (ItemData)Part(index))];

    /// <summary>Boots with these parts worn, and stands in the first battle room.</summary>
    public static void WearIntoBattle(World world, int level, params int[] parts)
    {
        world.BootToLobby();
        foreach (var index in parts)
            Assert.True(SaveManager.singleton.Equip(Part(index, level)));
        TestHero.InBattle(world);
    }
}
