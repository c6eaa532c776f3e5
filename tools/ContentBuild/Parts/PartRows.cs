/*
 * Reads the part families, materials and phrases and turns them into table rows. All makes one
 * PartRows per family, whose constructor checks the design, writes the rows its rarities share and
 * then calls AddPart for each rarity. Materials and enchant prices follow, and PartRewards comes
 * last because it needs the finished part rows. Rows refer to each other only by computed numbers,
 * so a key formula and the links that repeat it must change together.
 */
using static Vexlane.ContentBuild.PartFamily;

namespace Vexlane.ContentBuild;

/// <summary>Turns one family of parts into its rows of every table.</summary>
public sealed partial class PartRows
{
    /// <summary>Added to a part's key for the stat group of its enchant levels.</summary>
    const int LevelStats = 10;

    /// <summary>
    /// A material's item key is this plus its place in materials.yaml, so reordering that list
    /// gives the materials other keys.
    /// </summary>
    const int FirstMaterial = 290_001;

    /// <summary>
    /// Also a counter: AddStat numbers its rows by how many stat rows are already here.
    /// </summary>
    readonly List<TableRow> rows = [];
    /// <summary>
    /// Kept after parsing so that Require can raise its errors through the family's own source.
    /// </summary>
    readonly DataNode source;
    readonly DataNode phrases;
    readonly PartFamily family;

    PartRows(DataNode source, DataNode phrases)
    {
        (this.source, this.phrases) = (source, phrases);
        family = source.As<PartFamily>();
        // Each number owns 100 keys and each kind 10,000, so a number of 100 would land in the
        // next kind's range.
        Require(family.number is >= 1 and <= 99, "The number lies between 1 and 99.");
        // AddPart links an active skill whenever there is a gun, and AddStats takes attack and
        // delay from it.
        Require(
            (family.gun != null) == (family.kind is Slot.Weapon or Slot.Robot),
            "Weapons and robots have a gun, and nothing else does."
        );
        if (family.gun != null)
            AddGun(family.gun);
        if (family.kind == Slot.Robot)
            AddFigure();
        foreach (var rarity in PartCurves.Rarities)
            AddPart(rarity);
    }

    /// <summary>Which of materials.yaml enchants it, from 0.</summary>
    int Material =>
        family.kind switch
        {
            Slot.Weapon => 0,
            Slot.Head or Slot.Body => 1,
            Slot.Engine or Slot.Module => 2,
            _ => 3,
        };

    /// <summary>The rows of all parts and materials, in the order of their keys.</summary>
    public static IEnumerable<TableRow> All()
    {
        var phrases = Read("phrases");
        var materials = Read("materials").As<List<ItemDesign>>();
        List<TableRow> rows =
        [
            .. Resources.List("parts", "families", ".yaml").SelectMany(path => new PartRows(Read(path), phrases).rows),
            .. materials.SelectMany((item, i) => ItemRows(FirstMaterial + i, ItemKind.Material, 0, item, item.text)),
            .. materials.SelectMany((_, i) => PriceRows(i)),
        ];
        // Reward rows get their keys in the order in which the parts arrive, so sorting here keeps
        // those keys independent of the order in which the family files are listed.
        var parts = rows.OfType<Data_Item_PartRow>().OrderBy(part => part.m_UniqueIndex);
        var rewards = PartRewards.Rows([.. parts], [.. Enumerable.Range(FirstMaterial, materials.Count)]);
        // Rows of different tables may share a key; the sort is stable, so they keep the order in
        // which they were added.
        return rows.Concat(rewards).OrderBy(row => row.m_UniqueIndex);
    }

    static DataNode Read(string path) => DataNode.Read(Resources.Find("parts", path, ".yaml")!);

    /// <summary>
    /// Yields the item and its two texts, keyed by ten times the item's key plus the text kind:
    /// item 290001 has its name at 2900011 and its description at 2900012.
    /// </summary>
    static IEnumerable<TableRow> ItemRows(int key, int itemKind, int species, ItemDesign item, Words description)
    {
        yield return new Data_ItemRow
        {
            m_UniqueIndex = key,
            m_ItemKind = itemKind,
            m_CombineSpecies = species,
            m_SellPrice = item.price,
            m_AtlasName = "Icons/Items",
            m_IconName = item.icon,
        };
        foreach (var (kind, words) in new[] { (1, item.name), (2, description) })
            yield return new Data_Item_StringRow
            {
                m_UniqueIndex = key * 10 + kind,
                m_link_ItemIndex = key,
                m_StringKind = kind,
                m_String_ENG = words.en,
                m_String_KOR = words.ko,
                m_String_JP = words.ja,
                m_String_CN = words.cn,
                m_String_TW = words.tw,
                m_String_SPA = words.es,
            };
    }

    /// <summary>
    /// Gives each material a block of 1000 keys: material 0 has refunds from 201000 and, by
    /// PriceGroup, prices from 201100 for rarity 1 to 201400 for rarity 4. The level is added to
    /// these, and at 25 at most it stays within its hundred.
    /// </summary>
    static int RefundGroup(int material) => FirstKey + 1000 * (material + 1);

    static int PriceGroup(int material, int rarity) => RefundGroup(material) + 100 * rarity;

    static IEnumerable<TableRow> PriceRows(int material)
    {
        // Running totals of what the levels so far cost. Level 1 costs 640 bolts and level 2 costs
        // 880, so the refund at level 2 is 1520 bolts and 2 pieces. One refund row serves every
        // rarity, because prices depend on the level alone.
        var (bolts, pieces) = (0, 0);
        for (var level = 1; level <= PartCurves.TopLevel(PartCurves.TopRarity); level++)
        {
            // A rarity gets rows only up to its own top level: level 12 skips rarity 1, which ends
            // at 10.
            foreach (var rarity in PartCurves.Rarities.Where(rarity => level <= PartCurves.TopLevel(rarity)))
                yield return new Data_Item_Part_UpgradeRow
                {
                    m_UniqueIndex = PriceGroup(material, rarity) + level,
                    m_GroupIndex = PriceGroup(material, rarity),
                    m_SetGrade = level,
                    m_NeedItem01Index = FirstMaterial + material,
                    m_NeedItem01Count = PartCurves.Materials(level),
                    m_NeedCoin = PartCurves.Bolts(level),
                };

            // Combining pays back all that was spent.
            yield return new Data_RefundRow
            {
                m_UniqueIndex = RefundGroup(material) + level,
                m_Group = RefundGroup(material),
                m_Grade = level,
                m_ItemIdx1 = EnemyRows.BoltItem,
                m_ItemValue1 = bolts += PartCurves.Bolts(level),
                m_ItemIdx2 = FirstMaterial + material,
                m_ItemValue2 = pieces += PartCurves.Materials(level),
            };
        }
    }

    void Require(bool holds, string message)
    {
        if (!holds)
            throw source.Error(message);
    }

    float At(int rarity, List<float> values)
    {
        // The exact count also catches surplus values, which the lookup below would silently
        // ignore. Rarities start at 1, hence the offset.
        Require(values.Count == PartCurves.TopRarity, "Expected a value for each rarity.");
        return values[rarity - 1];
    }

    void AddPart(int rarity)
    {
        var key = family.Key + rarity;
        var description = family.text;
        // Gun, fever and passive each fill their own placeholders before the lines are joined.
        // They share names such as {seconds}, and in a joined text the first value would fill them
        // all.
        if (family.gun is { } gun)
            description = description.With("chance", gun.chance).With("seconds", gun.seconds);
        if (family.fever != null)
            description = description.ThenLine(AddFever(family.fever, rarity));
        if (family.passive != null)
            description = description.ThenLine(AddPassive(family.passive, rarity));
        AddStats(rarity);

        rows.AddRange(ItemRows(key, ItemKind.Equipment, family.Key, family, description));
        // A link of 0 stands for a gun, passive or fever that the family lacks. The active skill
        // uses the family's key, as AddGun writes a single one, while passive and fever use the
        // part's own key. A robot's resource is the row from AddFigure.
        rows.Add(
            new Data_Item_PartRow
            {
                m_UniqueIndex = key,
                m_Rare = rarity,
                m_PartKind = (int)family.kind,
                m_Link_DefaultStatus = key,
                m_Link_UpgradeStatus = key + LevelStats,
                m_Link_Upgrade = PriceGroup(Material, rarity),
                m_LinkRefund = RefundGroup(Material),
                m_Link_Resource = family.kind == Slot.Robot ? family.Key : family.look,
                m_Link_ActiveSkill = family.gun == null ? 0 : family.Key,
                m_ActiveSkillLv = family.gun == null ? 0 : 1,
                m_Link_PassiveSkill = family.passive == null ? 0 : key,
                m_PassiveSkillLv = family.passive == null ? 0 : 1,
                m_Link_Fever = family.fever == null ? 0 : key,
                m_ChangeSpeed = 1,
            }
        );
        rows.Add(
            new Data_Item_Part_BreakupRow
            {
                m_UniqueIndex = key,
                m_Link_BreakItem = key,
                m_Link_Reward = PartRewards.DecomposedInto + Material,
                m_RewardCount = PartCurves.DecomposeMaterials(rarity),
            }
        );
    }

    void AddStats(int rarity)
    {
        var key = family.Key + rarity;
        if (family.health > 0)
            AddGrowing(StatKey.Armour, family.health * PartCurves.Health(rarity));
        if (family.gun is { } gun)
        {
            AddGrowing(StatKey.MinWeaponAtk, gun.attack.Min * PartCurves.Attack(rarity));
            AddGrowing(StatKey.MaxWeaponAtk, gun.attack.Max * PartCurves.Attack(rarity));
            AddStat(key, StatKey.WeaponSpeed, gun.delay);
        }
        foreach (var bonus in family.stats)
            AddStat(key, bonus.stat, At(rarity, bonus.values));

        // Writes the base value and the gain per enchant level to separate stat groups, each
        // rounded from the unrounded value. Health of 100 at rarity 2 gives 171 and a step of 7
        // (6.84).
        void AddGrowing(string stat, double value)
        {
            AddStat(key, stat, (float)Math.Round(value));
            AddStat(key + LevelStats, stat, (float)Math.Round(value * PartCurves.LevelStep));
        }
    }

    void AddStat(int group, string stat, float value)
    {
        var kind = Array.IndexOf(AbilityData.GetStatNameArray(), stat);
        // IndexOf gives -1 for an unknown name; the first name, at index 0, is refused as well.
        Require(kind > 0, $"There is no stat {stat}.");
        // The count runs on through all rarities of the family, so keys stay unique within it;
        // more than 100 stat rows would run into the next number's keys.
        rows.Add(
            new Data_Item_Part_StatusRow
            {
                m_UniqueIndex = family.Key + rows.OfType<Data_Item_Part_StatusRow>().Count(),
                m_StatGroup = group,
                m_StatusKind = kind,
                m_StatusMin = value,
                m_StatusMax = value,
                m_OptionProb = 100,
            }
        );
    }

    void AddFigure() =>
        rows.Add(
            new Data_Character_FigureRow
            {
                m_UniqueIndex = family.Key,
                m_Resource = family.figure,
                m_Is3D = CharFigureManager.Model,
                m_CharAreaWidth = 20,
                m_CharAreaHeight = 20,
                m_Size = 1,
            }
        );
}
