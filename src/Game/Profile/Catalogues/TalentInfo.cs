/*
 * Holds one entry for each talent row and takes its level from the save. ModifyAbility is the way
 * from talents to stats: it looks up an addition and a factor by the stat's tag, worked out by
 * CalPlusAbility and CalMultAbility from the talents' values. A tag that no talent serves gets 0
 * and 1, which leaves the stat as it was.
 */
namespace Vexlane.Game.Profile;

/// <summary>A talent at the player's current level, and the step that applies talents to stats.</summary>
public sealed class TalentInfo : ITalentDataForUI
{
    static readonly AutoDefaultDictionary<int, TalentInfo> dic = new();
    static readonly List<int> sortedIndexs;
    static readonly CalAbilityData plusAbilityData = new(CalPlusAbility);
    static readonly CalAbilityData multAbilityData = new(CalMultAbility);

    readonly Data_TalentRow talentRow;

    static TalentInfo()
    {
        var rows = TableManager._DATA_TALENT.m_Data;
        sortedIndexs = [.. rows.Keys.Order()];
        foreach (var index in sortedIndexs)
            dic[index] = new TalentInfo(rows[index]);
    }

    TalentInfo(Data_TalentRow row) => talentRow = row;

    public static TalentInfo? Get(int index) => dic[index];

    public static List<int> GetSortedIndexs() => sortedIndexs;

    /// <summary>
    /// The addition comes before the factor, so a tag given both would have its bonus multiplied
    /// too. At present each tag has one or the other: armour 10 with a talent value of 5 gives (10
    /// + 5) * 1 = 15.
    /// </summary>
    public static float ModifyAbility(string tag, float toModify) =>
        (toModify + plusAbilityData[tag]) * multAbilityData[tag];

    public static float CalPlusAbility(string tag) =>
        tag switch
        {
            StatKey.Armour => ValueOf(TalentIndex.Armour),
            StatKey.Shield => ValueOf(TalentIndex.Shield),
            _ => 0,
        };

    /// <summary>
    /// Talent values are percentages here. A power value of 20 gives a factor of 1.2. Attack speed
    /// divides instead, so a value of 25 gives 1 / 1.25 = 0.8 and makes the WeaponSpeed figure
    /// smaller.
    /// </summary>
    public static float CalMultAbility(string tag) =>
        tag switch
        {
            StatKey.Power => 1 + ValueOf(TalentIndex.Power) * 0.01f,
            StatKey.WeaponSpeed => 1 / (1 + ValueOf(TalentIndex.AttackSpeed) * 0.01f),
            _ => 1,
        };

    /// <summary>The current value of a talent that the table must hold.</summary>
    public static float ValueOf(int index) =>
        Get(index)?.GetAbiltyValue() ?? throw new KeyNotFoundException($"There is no talent {index}.");

    public string GetName() => talentRow.m_Name;

    public string GetDiscription() => talentRow.m_Info;

    public int GetCurrentLevel() => SaveManager.singleton.TalentLevel[talentRow.m_UniqueIndex];

    public int GetMaxLevel() => talentRow.m_MaxLv;

    public bool IsGain() => true;

    public string GetIconName() => talentRow.m_Icon;

    public int GetStatusType() => talentRow.m_Type;

    /// <summary>
    /// Level 1 gives the initial value, and each level above it adds one step: with 10 and a step
    /// of 2, level 3 gives 14.
    /// </summary>
    public float GetAbiltyValue() => talentRow.m_InitAbility + talentRow.m_LevelAbility * (GetCurrentLevel() - 1);

    public bool IsLevelMax() => GetCurrentLevel() >= GetMaxLevel();

    /// <summary>The weight with which an upgrade draws this talent.</summary>
    public int GetWeight() => talentRow.m_Percent;
}
