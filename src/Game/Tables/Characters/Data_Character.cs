namespace Vexlane.Game.Tables;

/// <summary>The stats and body of a hero, monster or NPC.</summary>
public sealed class Data_CharacterRow : TableRow
{
    /// <summary>1 marks a player character.</summary>
    public int m_Charkind;

    /// <summary>Data_Character_Stat keys: the base, the gain per level and the gain per remodel grade.</summary>
    public int m_StatDefault;
    public int m_StatLevel;
    public int m_StatRemodel;

    /// <summary>The Data_Character_Figure key.</summary>
    public int m_Link_Resource;
}

public sealed class Data_CharacterList : TableList<Data_CharacterRow>;
