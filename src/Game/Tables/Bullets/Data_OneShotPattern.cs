namespace Vexlane.Game.Tables;

/// <summary>One step of a volley, fired from up to five positions.</summary>
public sealed class Data_OneShotPatternRow : TableRow
{
    public int m_Group;
    public int m_Order;

    /// <summary>Shooter positions count from 1; 0 skips the slot.</summary>
    public int m_ShotPosIndex01;
    public int m_Link_BulletPattern01;
    public int m_ShotPosIndex02;
    public int m_Link_BulletPattern02;
    public int m_ShotPosIndex03;
    public int m_Link_BulletPattern03;
    public int m_ShotPosIndex04;
    public int m_Link_BulletPattern04;
    public int m_ShotPosIndex05;
    public int m_Link_BulletPattern05;

    /// <summary>1: the links are Data_Bullet_Pattern keys; otherwise Data_BulletPattern keys.</summary>
    public int m_NewPattern;
}

public sealed class Data_OneShotPatternList : TableList<Data_OneShotPatternRow>;
