namespace Vexlane.Game.Tables;

/// <summary>How a skill moves its user.</summary>
public sealed class Data_MovePatternRow : TableRow
{
    /// <summary>Only 1 runs, from the skill's start.</summary>
    public int m_TriggerType;

    /// <summary>1 approach, 2 dash, 3 turn and hold, 4 back away, 5 move straight, 6 armour on, 7 armour off.</summary>
    public int m_PatternType;
    public float m_Distance;
    public float m_Time;
    public float m_Speed;
    public float m_ApproachLimitDistance;
    public float m_Angle;
}

public sealed class Data_MovePatternList : TableList<Data_MovePatternRow>;
