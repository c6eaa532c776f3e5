/*
 * Describes the laser figures that a bullet or pattern row selects with figure kind 2 and an
 * index, one row for each figure.
 */
namespace Vexlane.Game.Tables;

/// <summary>A laser's picture; only its key is read.</summary>
public sealed class Data_Bullet_LaserRow : TableRow
{
    public string m_Resource = "";
    public float m_thickness;
    /// <summary>
    /// Start, middle and end each have an upper left and a lower right corner.
    /// </summary>
    public float m_StartUpLeftX;
    public float m_StartUpLeftY;
    public float m_StartDownRightX;
    public float m_StartDownRighty;
    public float m_MidUpLeftX;
    public float m_MidUpLeftY;
    public float m_MidDownRightX;
    public float m_MidDownRighty;
    public float m_EndUpLeftX;
    public float m_EndUpLeftY;
    public float m_EndDownRightX;
    public float m_EndDownRighty;
}

public sealed class Data_Bullet_LaserList : TableList<Data_Bullet_LaserRow>;
