namespace Vexlane.Game.Tables;

/// <summary>How a stat is shown; stats are listed in key order.</summary>
public sealed class Data_Ability_MetaRow : TableRow
{
    // The stat key.
    public string m_Name = "";
    public int m_IsSmallerBetter;

    // Text key.
    public string m_Link_Unit = "";

    // 0 for a base stat.
    public int m_IsCalulated;

    // 1 lists it among the stats of characters, of equipment and of skills.
    public int m_Data_Character_Stat_Exist;
    public int m_Data_Item_Part_Status_StatusKind;
    public int m_Data_Skill_Function_FunctionKind;
}

public sealed class Data_Ability_MetaList : TableList<Data_Ability_MetaRow>;
