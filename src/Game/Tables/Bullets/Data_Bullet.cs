namespace Vexlane.Game.Tables;

/// <summary>A scripted bullet.</summary>
public sealed class Data_BulletRow : TableRow
{
    /// <summary>The figure's table: 1 Data_Bullet_Normal, 2 Data_Bullet_Laser.</summary>
    public int m_BulletKind01;
    public int m_BulletIndex01;
    public int m_Link_Bullet_Behavior;

    /// <summary>0 explodes, 1 pierces, 2 reflects.</summary>
    public int m_EnemyCollideType;

    /// <summary>0 explodes, 1 ignores walls, 2 reflects.</summary>
    public int m_WallCollideType;
    public int m_Durability;

    /// <summary>0 set by the script, 1 away from the origin, 2 toward the nearest enemy.</summary>
    public int m_AngleType;
    public int m_homingRadius;

    /// <summary>Fired when the bullet breaks.</summary>
    public int m_ExtraBulletPattern;
    public string m_ShotSound = "";
    public int m_Link_ShotEffect;
    public string m_ExplodeSound = "";
    public string m_Link_ExplodeEffect = "";

    /// <summary>
    /// Each play type: 0 breaks at once, 1 switches to the linked script, 2 runs it beside the current one.
    /// </summary>
    public int m_TargetExplodeBehaviorPlayType;
    public int m_Link_TargetExplodeBehavior;
    public int m_WallExplodeBehaviorPlayType;
    public int m_Link_WallExplodeBehavior;
    public int m_Link_DurabilityDecreaseBehavior;
    public float m_Etc1;
    public float m_Etc2;
    public float m_Etc3;
    public float m_Etc4;
    public float m_Etc5;
}

public sealed class Data_BulletList : TableList<Data_BulletRow>;
