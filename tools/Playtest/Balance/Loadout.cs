namespace Vexlane.Playtest;

/// <summary>What a profile wears and has learnt.</summary>
/// <param name="Talents">The number of upgrades.</param>
/// <param name="Rarities">Of the worn parts, weapon first; 0 for none.</param>
/// <param name="Enchants">The worn parts' levels.</param>
/// <param name="Parts">The worn parts' items, weapon first; 0 for none.</param>
/// <param name="TalentLevels">By talent.</param>
/// <param name="Materials">The stored materials' counts, by item: a run pays the maker, the tuner and the crafting page
/// from them.</param>
public sealed record Loadout(
    int Chapter,
    int Level,
    int Talents,
    int[] Rarities,
    int[] Enchants,
    int[] Parts,
    Dictionary<int, int> TalentLevels,
    Dictionary<int, int> Materials
)
{
    public const string ParFile = "par.jsonl";

    public static IEnumerable<int> Slots => Enumerable.Range(EquipType.Weapon, EquipType.Support);

    static SaveManager Profile => SaveManager.singleton;

    /// <summary>
    /// What one of the campaigns that the par command played owned on reaching the chapter: the seed chooses which, so
    /// that a survey's seeds meet every campaign's hero in turn.
    /// </summary>
    public static Loadout Par(int chapter, long seed)
    {
        using var file = new StreamReader(typeof(Loadout).Assembly.GetManifestResourceStream(ParFile)!);
        var arrivals = file.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(JsonLine.Read<Loadout>)
            .Where(par => par.Chapter == chapter)
            .ToList();
        if (arrivals.Count == 0)
            throw new StartException($"{ParFile} holds no loadout for chapter {chapter}.");
        return arrivals[(int)(((seed - 1) % arrivals.Count + arrivals.Count) % arrivals.Count)];
    }

    public static Loadout Owned(int chapter) =>
        new(
            chapter,
            Profile.PlayerLevel,
            Profile.GetTalentTotalUpgradeCount(),
            [.. Slots.Select(slot => WornIn(slot)?.GetRarity() ?? 0)],
            [.. Slots.Select(slot => WornIn(slot)?.upgradeLevel ?? 0)],
            [.. Slots.Select(slot => WornIn(slot)?.itemIndex ?? 0)],
            Profile.TalentLevel.Where(talent => talent.Value > 0).ToDictionary(),
            Profile
                .MaterialItemStoreData.itemDataList.Select(material => material.itemIndex)
                .Distinct()
                .ToDictionary(item => item, Profile.MaterialItemStoreData.GetCountById)
        );

    /// <summary>Null for an empty slot, and for the basic weapon.</summary>
    public static EquipItemData? WornIn(int slot) =>
        Profile.GetEquipedItemByEquipType(slot) is EquipItemData part and not BasicPartItemData ? part : null;

    /// <summary>Gives it to a new profile.</summary>
    public void Grant()
    {
        Profile.PlayerLevel = Level;
        foreach (var (talent, level) in TalentLevels)
            Profile.TalentLevel[talent] = level;
        foreach (var (item, enchants) in Parts.Zip(Enchants).Where(worn => worn.First > 0))
        {
            var part = (EquipItemData)ItemDataManager.Make(item)!;
            while (part.upgradeLevel < Math.Min(enchants, part.maxUpgradeLevel))
                part.UpgradeWithoutPay();
            Profile.Equip(part);
        }
        foreach (var (item, count) in Materials)
            Profile.MaterialItemStoreData.AddItem(item, count);
    }
}
