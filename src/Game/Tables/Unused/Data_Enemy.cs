/*
 * Describes enemies in rows that TableManager.AllLoadTable can replace: a bundle text named
 * Data_Enemy fills a new list, so no rows of the earlier list carry over.
 */
namespace Vexlane.Game.Tables;

/// <summary>An enemy of the early prototype; loaded, but not read.</summary>
public sealed class Data_EnemyRow : TableRow
{
    public string m_EnemyName = "";
    /// <summary>
    /// Text here, whereas Data_GunRow.m_GunActionIndex is a number.
    /// </summary>
    public string m_EnemyActionIndex = "";
    public int m_MaxHp;
    public float m_Speed;
    public float m_EnemyAreaWidth;
    public float m_EnemyAreaHeight;
    public float m_RigidAreaWidth;
    public float m_RigidAreaHeight;
    public float m_AttackDelay;
    public float m_BulletSpeed;
    public float m_AttackDistance;
    public string m_Resource = "";
}

public sealed class Data_EnemyList : TableList<Data_EnemyRow>;
