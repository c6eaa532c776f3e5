namespace Vexlane.Game.Combat;

/// <summary>The level-up abilities of a run: how often each was taken, and which are offered next.</summary>
public static class AbilityDataHelper
{
    public const int LevelUpUseType = 1;

    public static List<Data_AbilityRow> useableDataAbilities => field ??= [.. Unlocked(LevelUpUseType)];

    public static Dictionary<int, Data_AbilityRow> typeAndDataAbilitiesDic =>
        field ??= TableManager
            ._DATA_ABILITY.m_Data.Values.DistinctBy(row => row.m_Type)
            .ToDictionary(row => row.m_Type);

    public static Data_AbilityRow GetFromType(int abilityType) => typeAndDataAbilitiesDic[abilityType];

    public static int GetUpgradeLevel(int abilityType)
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null || hero.heroData.acquiredAbilities is not { } acquired)
            return 0;

        // Indexed, because the stat formulas ask on every step and an enumerator would allocate.
        int level = 0;
        for (int i = 0; i < acquired.Count; i++)
        {
            if (acquired[i] == abilityType)
                level++;
        }
        return level;
    }

    public static bool IsMaxUpgraded(int abilityType) =>
        GetUpgradeLevel(abilityType) >= GetFromType(abilityType).m_MaxUpgradeLevel;

    public static List<int> GetUpgradableAbilityIndexList() =>
        [.. useableDataAbilities.Where(CanBeOffered).Select(row => row.m_Type)];

    /// <summary>Draws <paramref name="count"/> different ability types by weight, or all that are left.</summary>
    public static List<int> GetAbilityPercent(int useType, int count)
    {
        var rows = Unlocked(useType).Where(row => row.m_Percent > 0 && CanBeOffered(row)).ToList();
        int totalWeight = rows.Sum(row => row.m_Percent);
        int wanted = Math.Min(Math.Max(count, 1), rows.DistinctBy(row => row.m_Type).Count());

        var drawn = new List<int>();
        while (drawn.Count < wanted)
        {
            int roll = Rng.Range(1, totalWeight + 1);
            foreach (var row in rows)
            {
                // A roll that lands on a type already drawn passes on to the rows after it.
                roll -= row.m_Percent;
                if (roll > 0 || drawn.Contains(row.m_Type))
                    continue;

                drawn.Add(row.m_Type);
                break;
            }
        }
        return drawn;
    }

    static IEnumerable<Data_AbilityRow> Unlocked(int useType) =>
        TableManager._DATA_ABILITY.m_Data.Values.Where(row => row.m_UseType == useType && row.m_Lock == 0);

    static bool CanBeOffered(Data_AbilityRow row) =>
        !IsMaxUpgraded(row.m_Type) && row.m_MinChapter <= GameStageManager.ChapterIndex;
}
