namespace Vexlane.ContentBuild;

/// <summary>How every part grows with its rarity and level, what that costs, and how often enemies drop things.</summary>
public static class PartCurves
{
    public const int TopRarity = 4;

    /// <summary>The share of a part's attack and health that each enchant level adds.</summary>
    public const double LevelStep = 0.04;

    /// <summary>The chances, in percent, that an ordinary enemy drops these. A boss always drops both.</summary>
    public const int PartChance = 1,
        MaterialChance = 8;

    public static IEnumerable<int> Rarities => Enumerable.Range(1, TopRarity);

    /// <summary>As multiples of a common part.</summary>
    public static double Attack(int rarity) => Math.Pow(1.442, rarity - 1);

    public static double Health(int rarity) => Math.Pow(1.71, rarity - 1);

    public static int TopLevel(int rarity) => 5 + 5 * rarity;

    /// <summary>The price of reaching a level.</summary>
    public static int Bolts(int level) => 80 * (int)Math.Round(5 + 3 * level + 0.12 * level * level);

    public static int Materials(int level) => 1 + level / 3;

    /// <summary>The pieces of its enchant material that decomposing a part gives back.</summary>
    public static int DecomposeMaterials(int rarity) => 2 * rarity;

    /// <summary>The mean rarity of a dropped part.</summary>
    public static double DropRarity(int chapter, bool boss) => 1 + 0.07 * (chapter - 1) + (boss ? 0.1 : 0);

    public static int DropMaterials(int chapter, bool boss) => boss ? 3 + chapter : 1 + chapter / 5;
}
