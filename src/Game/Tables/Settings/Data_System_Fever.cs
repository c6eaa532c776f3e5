namespace Vexlane.Game.Tables;

/// <summary>A fever mode; row 1 is the general one.</summary>
public sealed class Data_System_FeverRow : TableRow
{
    /// <summary>1 distort, 2 rage, 3 barrier, 4 recovery.</summary>
    public int m_Type;

    /// <summary>Seconds between drains.</summary>
    public float m_TimeGap;

    /// <summary>Drained at each gap; rage and barrier pay it once.</summary>
    public int m_MpDown;

    /// <summary>Seconds of rage or barrier; health that recovery restores at each gap.</summary>
    public float m_valueType1;

    /// <summary>Rage's factors on attack speed and on move speed.</summary>
    public float m_valueType2;
    public float m_valueType3;
}

public sealed class Data_System_FeverList : TableList<Data_System_FeverRow>;
