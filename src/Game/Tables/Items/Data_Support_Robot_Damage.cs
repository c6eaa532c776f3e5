namespace Vexlane.Game.Tables;

/// <summary>A robot's damage at a hero level.</summary>
public sealed class Data_Support_Robot_DamageRow : TableRow
{
    public int m_GroupIndex;
    public int m_Level;
    public int m_Damage;
}

public sealed class Data_Support_Robot_DamageList : TableList<Data_Support_Robot_DamageRow>;
