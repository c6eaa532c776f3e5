namespace Vexlane.Game.Tables;

/// <summary>How a stat is shown; stats are listed in key order.</summary>
public sealed class Data_Ability_MetaRow : TableRow
{
    /// <summary>The stat key.</summary>
    public string m_Name = "";
    public int m_IsSmallerBetter;

    /// <summary>Text key.</summary>
    public string m_Link_Unit = "";

    /// <summary>0 for a base stat.</summary>
    public int m_IsCalulated;

    /// <summary>1 lists it among the stats of characters, of equipment and of skills.</summary>
    public int m_Data_Character_Stat_Exist;
    public int m_Data_Item_Part_Status_StatusKind;
    public int m_Data_Skill_Function_FunctionKind;
}

public sealed class Data_Ability_MetaList : TableList<Data_Ability_MetaRow>;
