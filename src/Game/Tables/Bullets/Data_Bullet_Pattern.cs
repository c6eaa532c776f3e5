namespace Vexlane.Game.Tables;

/// <summary>A shot of scripted bullets, each of which draws its own values.</summary>
public sealed class Data_Bullet_PatternRow : TableRow
{
    /// <summary>0 summons m_SummonEnemyId instead.</summary>
    public int m_Link_Bullet;
    public int m_SummonEnemyId;
    public int m_Count;

    /// <summary>An OriginType.</summary>
    public int m_OriginType;

    /// <summary>
    /// Each value type: 0 gives Value1, 1 a random value up to Value2, 2 spreads the bullets evenly between the two.
    /// </summary>
    public int m_ShotTime_ValueType;
    public float m_ShotTime_Value1;
    public float m_ShotTime_Value2;
    public int m_Speed_ValueType;
    public float m_Speed_Value1;
    public float m_Speed_Value2;
    public int m_Distance_ValueType;
    public float m_Distance_Value1;
    public float m_Distance_Value2;
    public int m_AngleSpeed_ValueType;
    public float m_AngleSpeed_Value1;
    public float m_AngleSpeed_Value2;
    public int m_Angle_ValueType;
    public float m_Angle_Value1;
    public float m_Angle_Value2;

    /// <summary>For the bullet's script. Three zeros leave the bullet row's own value.</summary>
    public int m_Etc1_ValueType;
    public float m_Etc1_Value1;
    public float m_Etc1_Value2;
    public int m_Etc2_ValueType;
    public float m_Etc2_Value1;
    public float m_Etc2_Value2;
    public int m_Etc3_ValueType;
    public float m_Etc3_Value1;
    public float m_Etc3_Value2;
    public int m_Etc4_ValueType;
    public float m_Etc4_Value1;
    public float m_Etc4_Value2;
    public int m_Etc5_ValueType;
    public float m_Etc5_Value1;
    public float m_Etc5_Value2;
    public string m_ShotSound = "";
    public int m_Link_ShotEffect;
}

public sealed class Data_Bullet_PatternList : TableList<Data_Bullet_PatternRow>;
