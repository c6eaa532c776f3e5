namespace Vexlane.Game.Tables;

/// <summary>A shot pattern of the older kind, with its bullets' flight built in.</summary>
public sealed class Data_BulletPatternRow : TableRow
{
    /// <summary>
    /// Single and fan: 1, 2 plain; 3, 4 piercing; 5, 6 homing; 7, 8 piercing and worn by walls.
    /// 10 spreads, 12 summons, 13 strikes every target at once.
    /// </summary>
    public int m_BulletType;
    public float m_Speed;
    public float m_Distance;
    public float m_MaxTimeDelay;

    /// <summary>Random spread, half of it to each side.</summary>
    public float m_MaxDislocateAngle;

    /// <summary>The delay across a fan: 0 none, 1 falling, 2 rising, 3 random.</summary>
    public int m_FanTimeDelayType;
    public float m_FanAngle;
    public int m_BulletCount;

    /// <summary>Unless 0, the fan's bullets cross this far ahead.</summary>
    public float m_FanCenterDistance;
    public int m_Durability;
    public float m_HomingRadius;
    public float m_HomingAngleVelocity;
    public float m_FirstStateTime;
    public float m_SignalTime;
    public float m_SpreadDistance;
    public int m_SummonEnemyId;

    /// <summary>Fired where a bullet ends.</summary>
    public int m_ExtraBulletPattern;

    /// <summary>The figure's table: 1 Data_Bullet_Normal, 2 Data_Bullet_Laser.</summary>
    public int m_BulletKind01;
    public int m_BulletIndex01;

    /// <summary>1 shoots at m_FixAngleValue, 2 adds it to the aim.</summary>
    public int m_IsFixAngle;
    public float m_FixAngleValue;

    /// <summary>Sound and effect play 1 once a shot, 2 for each bullet.</summary>
    public int m_ShotTriggerKind;
    public string m_ShotSound = "";
    public int m_Link_ShotEffect;
}

public sealed class Data_BulletPatternList : TableList<Data_BulletPatternRow>;
