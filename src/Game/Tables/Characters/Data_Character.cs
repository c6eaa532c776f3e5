namespace Vexlane.Game.Tables;

/// <summary>The stats and body of a hero, monster or NPC.</summary>
public sealed class Data_CharacterRow : TableRow
{
    // 1 marks a player character.
    public int m_Charkind;

    // Data_Character_Stat keys: the base, the gain per level and the gain per remodel grade.
    public int m_StatDefault;
    public int m_StatLevel;
    public int m_StatRemodel;

    // The Data_Character_Figure key.
    public int m_Link_Resource;
}

public sealed class Data_CharacterList : TableList<Data_CharacterRow>;
