namespace Vexlane.ContentBuild;

/// <summary>The reward groups that give parts and materials, for enemies, shops and boxes to name.</summary>
public sealed class PartRewards
{
    /// <summary>Plus a rarity.</summary>
    public const int AnyPart = 200_000,
        AnyWeapon = 200_010;

    public const int FewMaterials = 200_021;
    public const int SomeMaterials = 200_022;
    public const int ManyMaterials = 200_023;
    public const int FirstBox = 10_101;
    public const int NormalBox = 200_031;
    public const int SpecialBox = 200_032;

    /// <summary>Plus the material's place in materials.yaml: one piece of it, for a decomposed part to roll.</summary>
    public const int DecomposedInto = 200_500;

    const int FloorsPerChapter = 5;
    const int RepairPill = 320_001;

    /// <summary>Of an ordinary enemy's material rolls, about this many in a hundred give a repair pill.</summary>
    const int PillChance = 2;

    /// <summary>
    /// And so many in a hundred give <see cref="RuviDrop"/> Ruvi, the only money a run's consumable shop takes besides
    /// the roulette's: enough for a consumable or two in a chapter.
    /// </summary>
    const int RuviChance = 2;

    const int RuviDrop = 5;
    const int RuviItem = 4_000_002;

    readonly List<Data_RewardRow> rows = [];
    readonly List<Data_Item_PartRow> parts;
    readonly List<int> materials;

    PartRewards(List<Data_Item_PartRow> parts, List<int> materials)
    {
        (this.parts, this.materials) = (parts, materials);
        foreach (var rarity in PartCurves.Rarities)
        {
            AddParts(AnyPart + rarity, (rarity, 100));
            AddWeapons(AnyWeapon + rarity, rarity);
        }
        AddMaterials(FewMaterials, 3);
        AddMaterials(SomeMaterials, 10);
        AddMaterials(ManyMaterials, 30);
        AddWeapons(FirstBox, 1);
        AddParts(NormalBox, (1, 80), (2, 20));
        AddParts(SpecialBox, (2, 75), (3, 22), (4, 3));
        for (var chapter = 1; chapter <= ChapterOf(EnemyCurves.TopLevel); chapter++)
        {
            AddDrops(chapter, boss: false);
            AddDrops(chapter, boss: true);
        }
        for (var chapter = 1; chapter <= ChapterOf(EnemyCurves.TopLevel); chapter++)
            AddPill(MaterialDrop(chapter, boss: false));
        for (var material = 0; material < materials.Count; material++)
            Add(DecomposedInto + material, materials[material], 1, 100);
        for (var chapter = 1; chapter <= ChapterOf(EnemyCurves.TopLevel); chapter++)
        {
            var group = MaterialDrop(chapter, boss: false);
            Add(group, RuviItem, RuviDrop, WeightOf(group) * RuviChance / 100);
        }
    }

    public static IEnumerable<TableRow> Rows(List<Data_Item_PartRow> parts, List<int> materials) =>
        new PartRewards(parts, materials).rows;

    /// <summary>The groups that an enemy of this level rolls when it dies.</summary>
    public static int[] DropsOf(int level, bool boss) =>
        [PartDrop(ChapterOf(level), boss), MaterialDrop(ChapterOf(level), boss)];

    static int ChapterOf(int level) => (level - 1) / FloorsPerChapter + 1;

    static int PartDrop(int chapter, bool boss) => (boss ? 200_200 : 200_100) + chapter;

    static int MaterialDrop(int chapter, bool boss) => (boss ? 200_400 : 200_300) + chapter;

    void AddDrops(int chapter, bool boss)
    {
        var mean = Math.Min(PartCurves.DropRarity(chapter, boss), PartCurves.TopRarity);
        var rarer = (int)Math.Round(100 * (mean % 1));
        AddParts(PartDrop(chapter, boss), ((int)mean, 100 - rarer), ((int)mean + 1, rarer));
        AddMaterials(MaterialDrop(chapter, boss), PartCurves.DropMaterials(chapter, boss));
        if (boss)
            return;

        AddBlank(PartDrop(chapter, boss), PartCurves.PartChance);
        AddBlank(MaterialDrop(chapter, boss), PartCurves.MaterialChance);
    }

    void AddParts(int group, params (int Rarity, int Percent)[] shares)
    {
        foreach (var (rarity, percent) in shares.Where(share => share.Percent > 0))
            parts.FindAll(part => part.m_Rare == rarity).ForEach(part => Add(group, part.m_UniqueIndex, 1, percent));
    }

    void AddWeapons(int group, int rarity) =>
        parts
            .FindAll(part => part.m_Rare == rarity && part.m_PartKind == PartKind.Weapon)
            .ForEach(part => Add(group, part.m_UniqueIndex, 1, 100));

    void AddMaterials(int group, int count) => materials.ForEach(material => Add(group, material, count, 100));

    /// <summary>Leaves the group's rows so far this chance in percent.</summary>
    void AddBlank(int group, int chance) => Add(group, 0, 0, WeightOf(group) * (100 - chance) / chance);

    void AddPill(int group) => Add(group, RepairPill, 1, WeightOf(group) * PillChance / 100);

    int WeightOf(int group) => rows.Where(row => row.m_RewardGroup == group).Sum(row => row.m_Rewardprob);

    void Add(int group, int item, int count, int weight) =>
        rows.Add(
            new Data_RewardRow
            {
                m_UniqueIndex = PartFamily.FirstKey + rows.Count,
                m_RewardGroup = group,
                m_Link_RewardIndex = item,
                m_RewardCount = count,
                m_Rewardprob = weight,
            }
        );
}
