namespace Vexlane.Game.Tables;

/// <summary>A gun of the early prototype.</summary>
public sealed class Data_GunRow : TableRow
{
    public string m_GunName = "";

    /// <summary>The number in the name of the gun's action class.</summary>
    public int m_GunActionIndex;
    public int m_BulletIndex;
    public float m_AttackDelay;
    public int m_MaxBulletCount;
    public int m_MagazineCapacity;
    public float m_ReloadDelay;
    public float m_ShootDistance;
    public float m_ShootSpeed;
    public float m_DamageRate;
    public string m_ColorHex = "";
    public float m_extra0;
}

public sealed class Data_GunList : TableList<Data_GunRow>;
