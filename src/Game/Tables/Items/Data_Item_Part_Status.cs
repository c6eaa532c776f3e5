namespace Vexlane.Game.Tables;

/// <summary>The range of one stat in a stat group.</summary>
public sealed class Data_Item_Part_StatusRow : TableRow
{
    public int m_StatGroup;

    /// <summary>
    /// 1 to 7 the base stats, 8 atkDmgUpPercent, 9 defDmgDownPercent, 10 weaponSpeedDownPercent,
    /// 11 moveSpeedUpPercent, 12 critAtkUpPercent, 13 weaponSpeed, 14 minWeaponAtk, 15 maxWeaponAtk, 16 critAtk,
    /// 19 dodgePercent.
    /// </summary>
    public int m_StatusKind;

    /// <summary>Also the step per upgrade.</summary>
    public float m_StatusMin;
    public float m_StatusMax;

    /// <summary>Percent chance as an optional stat.</summary>
    public int m_OptionProb;
}

public sealed class Data_Item_Part_StatusList : TableList<Data_Item_Part_StatusRow>;
