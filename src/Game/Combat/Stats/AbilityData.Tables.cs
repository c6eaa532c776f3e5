/*
 * Builds stat sets from table rows. A character row is copied straight across, while an item's
 * stat group is gathered with GetDIPSList, turned into numbers row by row with OneStatRowToValue
 * and then rounded and stored under the key for its status kind.
 */
namespace Vexlane.Game.Combat;

public sealed partial class AbilityData
{
    /// <summary>Which value of a status row's range is taken.</summary>
    public enum DataItemPartStatusToAbilityDataType
    {
        Random,
        Min,
        Max,
    }

    /// <summary>
    /// Without a row the result is a full set of zeros, not null. Stats that the initializer does
    /// not name also stay 0.
    /// </summary>
    public static AbilityData FromDataCharacterStat(Data_Character_StatRow? row) =>
        row == null
            ? new AbilityData()
            : new AbilityData
            {
                armour = row.m_Armour,
                mental = row.m_Mental,
                shield = row.m_Shield,
                power = row.m_Power,
                mobile = row.m_Moblie,
                critical = row.m_Critical,
                sensor = row.m_Sensor,
            };

    /// <summary>Rolls a stat group. With <paramref name="isOption"/> 1, each row counts only with its own chance.</summary>
    public static AbilityData FromDataItemPartStatusTable(
        int statGroupIndex,
        int isOption,
        DataItemPartStatusToAbilityDataType convertType
    )
    {
        var stats = new AbilityData();
        var names = GetStatNameArray();
        foreach (var row in GetDIPSList(statGroupIndex))
        {
            // ElementAtOrDefault gives null for a kind outside the array as well as for one that
            // names no stat, so both are logged and skipped instead of throwing.
            if (names.ElementAtOrDefault(row.m_StatusKind) is not { } name)
            {
                Log.Warning($"Row {row.m_UniqueIndex} of Data_Item_Part_Status names no stat: kind {row.m_StatusKind}");
                continue;
            }

            float value = OneStatRowToValue(isOption, row, convertType);
            // Weapon speed is a small number of seconds and keeps two decimals, so 1.237 becomes
            // 1.24; other stats are floored, so 7.9 becomes 7. The value is assigned, not added:
            // of two rows for one stat, the later one counts.
            stats[name] =
                row.m_StatusKind == StatusKind.WeaponSpeed ? MathF.Round(value * 100) / 100 : MathF.Floor(value);
        }
        return stats;
    }

    /// <summary>Stat keys by status kind. Kinds 0, 17 and 18 name no stat.</summary>
    public static string?[] GetStatNameArray() => [null, .. StatKey.All.SkipLast(1), null, null, StatKey.DodgePercent];

    /// <summary>
    /// Scans the whole table on each call, and gives an empty list for an unknown group.
    /// </summary>
    public static List<Data_Item_Part_StatusRow> GetDIPSList(int statGroupIndex) =>
        [.. TableManager._DATA_ITEM_PART_STATUS.m_Data.Values.Where(row => row.m_StatGroup == statGroupIndex)];

    public static float OneStatRowToValue(
        int isOption,
        Data_Item_Part_StatusRow row,
        DataItemPartStatusToAbilityDataType convertType
    )
    {
        // The chance is in percent: at 40, a draw of 0.55 makes the row worth 0. With any other
        // isOption the chance is not looked at.
        if (isOption == 1 && Rng.Value > row.m_OptionProb / 100f)
            return 0;

        // Random comes back as drawn, so a direct caller has to round it, while Min and Max are
        // already floored except for weapon speed.
        return convertType switch
        {
            DataItemPartStatusToAbilityDataType.Random => Rng.Range(row.m_StatusMin, row.m_StatusMax),
            DataItemPartStatusToAbilityDataType.Min => Bound(row.m_StatusMin),
            DataItemPartStatusToAbilityDataType.Max => Bound(row.m_StatusMax),
            _ => 0,
        };

        float Bound(float value) => row.m_StatusKind == StatusKind.WeaponSpeed ? value : MathF.Floor(value);
    }
}
