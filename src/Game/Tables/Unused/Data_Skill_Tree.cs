/*
 * Describes skill tree nodes: the skill a node links to, the skills that unlock it and its coin
 * costs.
 */
namespace Vexlane.Game.Tables;

/// <summary>A node of a skill tree; loaded, but not read.</summary>
public sealed class Data_Skill_TreeRow : TableRow
{
    public int m_TreeKind;
    public int m_TreeLevel;
    public int m_Link_Skill;
    public int m_MaxLevelUP;
    public int m_LockKind;
    /// <summary>
    /// Skills and levels pair by number: m_UnlockSkill02 goes with m_UnlockSkilllevel02.
    /// </summary>
    public int m_UnlockSkill01;
    public int m_UnlockSkill02;
    public int m_UnlockSkill03;
    public int m_UnlockSkill04;
    public int m_UnlockSkilllevel01;
    public int m_UnlockSkilllevel02;
    public int m_UnlockSkilllevel03;
    public int m_UnlockSkilllevel04;
    /// <summary>
    /// Separate from m_LevelUpNeedCoin, so unlocking and levelling up are priced independently.
    /// </summary>
    public int m_UnlockNeedCoin;
    public int m_LevelUpNeedCoin;
}

public sealed class Data_Skill_TreeList : TableList<Data_Skill_TreeRow>;
