namespace Vexlane.Game.Tables;

/// <summary>A fever mode; row 1 is the general one.</summary>
public sealed class Data_System_FeverRow : TableRow
{
    // 1 distort, 2 rage, 3 barrier, 4 recovery.
    public int m_Type;

    // Seconds between drains.
    public float m_TimeGap;

    // Drained at each gap; rage and barrier pay it once.
    public int m_MpDown;

    // Seconds of rage or barrier; health that recovery restores at each gap.
    public float m_valueType1;

    // Rage's factors on attack speed and on move speed.
    public float m_valueType2;
    public float m_valueType3;
}

public sealed class Data_System_FeverList : TableList<Data_System_FeverRow>;
