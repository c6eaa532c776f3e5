namespace Vexlane.Playtest;

/// <summary>The strength of a profile, whatever its parts' families and whichever talents it drew.</summary>
/// <param name="Talents">The number of upgrades.</param>
/// <param name="Rarities">Of the worn parts, weapon first; 0 for none.</param>
/// <param name="Enchants">The worn parts' levels.</param>
public sealed record Loadout(int Chapter, int Level, int Talents, int[] Rarities, int[] Enchants)
{
    public const string ParFile = "par.jsonl";

    public static IEnumerable<int> Slots => Enumerable.Range(EquipType.Weapon, EquipType.Support);

    static SaveManager Profile => SaveManager.singleton;

    /// <summary>What campaigns typically own on reaching the chapter, as the par command measured it.</summary>
    public static Loadout Par(int chapter)
    {
        using var file = new StreamReader(typeof(Loadout).Assembly.GetManifestResourceStream(ParFile)!);
        return file.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(JsonLine.Read<Loadout>)
            .Single(par => par.Chapter == chapter);
    }

    public static Loadout Owned(int chapter) =>
        new(
            chapter,
            Profile.PlayerLevel,
            Profile.GetTalentTotalUpgradeCount(),
            [.. Slots.Select(slot => WornIn(slot)?.GetRarity() ?? 0)],
            [.. Slots.Select(slot => WornIn(slot)?.upgradeLevel ?? 0)]
        );

    public static Loadout MedianOf(IReadOnlyList<Loadout> all)
    {
        int Median(Func<Loadout, int> value) => all.Select(value).Median();
        var places = Enumerable.Range(0, Slots.Count()).ToList();
        return new(
            all[0].Chapter,
            Median(each => each.Level),
            Median(each => each.Talents),
            [.. places.Select(place => Median(each => each.Rarities[place]))],
            [.. places.Select(place => Median(each => each.Enchants[place]))]
        );
    }

    /// <summary>Null for an empty slot, and for the basic weapon.</summary>
    public static EquipItemData? WornIn(int slot) =>
        Profile.GetEquipedItemByEquipType(slot) is EquipItemData part and not BasicPartItemData ? part : null;

    /// <summary>Gives it to a new profile. The seed draws the families and the talents.</summary>
    public void Grant(long seed)
    {
        var random = new Random(unchecked((int)seed));
        Profile.PlayerLevel = Level;
        for (var upgrade = 0; upgrade < Talents; upgrade++)
            Profile.TalentLevel[upgrade == 0 ? TalentIndex.StartingAbility : DrawTalent(random)]++;
        foreach (var (slot, rarity, enchants) in Slots.Zip(Rarities, Enchants).Where(worn => worn.Second > 0))
        {
            var part = DrawPart(slot, rarity, random);
            while (part.upgradeLevel < Math.Min(enchants, part.maxUpgradeLevel))
                part.UpgradeWithoutPay();
            Profile.Equip(part);
        }
    }

    static int DrawTalent(Random random)
    {
        var lots = TalentInfo
            .GetSortedIndexs()
            .Where(index => !TalentInfo.Get(index)!.IsLevelMax())
            .SelectMany(index => Enumerable.Repeat(index, TalentInfo.Get(index)!.GetWeight()))
            .ToList();
        return lots[random.Next(lots.Count)];
    }

    static EquipItemData DrawPart(int kind, int rarity, Random random)
    {
        var parts = TableManager
            ._DATA_ITEM_PART.m_Data.Values.Where(row =>
                row.m_PartKind == kind && row.m_Rare == rarity && row.m_Link_Upgrade != 0
            )
            .ToList();
        return (EquipItemData)ItemDataManager.Make(parts[random.Next(parts.Count)].m_UniqueIndex)!;
    }
}
