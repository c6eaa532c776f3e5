namespace Vexlane.Game.Tables;

/// <summary>A bullet's picture and hit rectangles.</summary>
public sealed class Data_Bullet_NormalRow : TableRow
{
    /// <summary>A sprite, or else a template.</summary>
    public string m_Resource = "";

    /// <summary>2 spins at m_AngularVelocity degrees a second.</summary>
    public int m_BulletType;
    public float m_AngularVelocity;

    /// <summary>Centre offset and size; a rectangle with a side of 0 is skipped.</summary>
    public float m_AreaX01;
    public float m_AreaY01;
    public float m_AreaWidth01;
    public float m_AreaHeight01;
    public float m_AreaX02;
    public float m_AreaY02;
    public float m_AreaWidth02;
    public float m_AreaHeight02;
    public float m_AreaX03;
    public float m_AreaY03;
    public float m_AreaWidth03;
    public float m_AreaHeight03;
    public float m_AreaX04;
    public float m_AreaY04;
    public float m_AreaWidth04;
    public float m_AreaHeight04;
    public float m_AreaX05;
    public float m_AreaY05;
    public float m_AreaWidth05;
    public float m_AreaHeight05;

    /// <summary>Scale; 0 leaves it.</summary>
    public float m_Size;

    /// <summary>0 draws over the world, any other value in it.</summary>
    public int m_Layer;
    public float m_BulletEraseRadius;
}

public sealed class Data_Bullet_NormalList : TableList<Data_Bullet_NormalRow>;
