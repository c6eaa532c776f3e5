/*
 * Holds a buff's bonuses as numbers by stat key and builds them from a skill's function rows. Each
 * instance starts with all of Keys at zero, FromDataSkill overwrites the ones its rows name, and
 * readers then use the indexer, the properties of StatAccessors or the enumerator, which also
 * yields the keys still at zero.
 */
using static Vexlane.Game.Combat.StatKey;

namespace Vexlane.Game.Combat;

/// <summary>The stored size of one buff. Reading a key that it does not hold throws.</summary>
public sealed class BuffAbilityData : IBuffAbilityData, IEnumerable<KeyValuePair<string, float>>
{
    const int FlatValue = 1;
    const int PercentValue = 2;

    static readonly string[] Keys =
    [
        Armour,
        Mental,
        Shield,
        Power,
        Mobile,
        Critical,
        Sensor,
        AtkDmgUpPercent,
        DefDmgDownPercent,
        WeaponSpeedDownPercent,
        MoveSpeedUpPercent,
        CritAtkUpPercent,
        CritChanceUpPercent,
        WeaponSpeed,
        MinWeaponAtk,
        MaxWeaponAtk,
        CritAtk,
        ArmourPercent,
        MentalPercent,
        ShieldPercent,
        PowerPercent,
        MobilePercent,
        CriticalPercent,
        MoveSpeedUp,
        CritAtkUp,
        CritChanceUp,
        DefDmgDown,
        ExpUp,
        ExpUpPercent,
        CoinUp,
        CoinUpPercent,
    ];

    /// <summary>
    /// Maps the table's function kind to the stat it changes, as a flat and a percentage key. A
    /// kind missing here makes FromDataSkill skip the row.
    /// </summary>
    static readonly Dictionary<int, (string Flat, string Percent)> KeysByFunctionKind = new()
    {
        [2] = (Armour, ArmourPercent),
        [3] = (Mental, MentalPercent),
        [4] = (Shield, ShieldPercent),
        [5] = (Power, PowerPercent),
        [6] = (Mobile, MobilePercent),
        [7] = (Critical, CriticalPercent),
        [8] = (WeaponSpeed, WeaponSpeedDownPercent),
        [9] = (MoveSpeedUp, MoveSpeedUpPercent),
        [10] = (CritAtkUp, CritAtkUpPercent),
        [11] = (CritChanceUp, CritChanceUpPercent),
        [12] = (DefDmgDown, DefDmgDownPercent),
        [21] = (ExpUp, ExpUpPercent),
        [22] = (CoinUp, CoinUpPercent),
    };

    readonly Dictionary<string, float> dic = Keys.ToDictionary(key => key, _ => 0f);

    public float this[string key]
    {
        get => dic[key];
        // Writing a key outside Keys adds it, and from then on Contains and the enumerator report
        // it too.
        set => dic[key] = value;
    }

    /// <summary>The buff that a skill's function rows give. A later row replaces an earlier one of the same key.</summary>
    public static BuffAbilityData FromDataSkill(IEnumerable<Data_Skill_FunctionRow> rows, int level)
    {
        var buff = new BuffAbilityData();
        foreach (var row in rows)
        {
            if (
                row.m_FunctionValueType is not (FlatValue or PercentValue)
                || !KeysByFunctionKind.TryGetValue(row.m_FunctionKind, out var keys)
            )
                continue;

            string key = row.m_FunctionValueType == FlatValue ? keys.Flat : keys.Percent;
            // The per-level part is multiplied by the full level, so level 1 already includes it
            // once. Kind 3, type 2, value 5 and 2 per level at level 4 sets mentalPercent to 5 + 2
            // * 4 = 13.
            buff[key] = row.m_FunctionValue + row.m_LVFunctionValue * level;
        }
        return buff;
    }

    public bool Contains(string key) => dic.ContainsKey(key);

    public IEnumerator<KeyValuePair<string, float>> GetEnumerator() => dic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
