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

    /// <summary>Boots with these parts worn, and stands in the first battle room.</summary>
    public static void WearIntoBattle(World world, int level, params int[] parts)
    {
        world.BootToLobby();
        foreach (var index in parts)
            Assert.True(SaveManager.singleton.Equip(Part(index, level)));
        TestHero.InBattle(world);
    }
}
