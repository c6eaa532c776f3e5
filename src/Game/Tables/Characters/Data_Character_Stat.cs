/*
 * Holds stat blocks that character rows name by key; a cell that is no finite number loads as 0.
 */
namespace Vexlane.Game.Tables;

/// <summary>A block of the seven base stats.</summary>
public sealed class Data_Character_StatRow : TableRow
{
    public float m_Armour;
    public float m_Mental;
    public float m_Shield;
    public float m_Power;
    public float m_Moblie;
    public float m_Critical;
    public float m_Sensor;
}

public sealed class Data_Character_StatList : TableList<Data_Character_StatRow>;
