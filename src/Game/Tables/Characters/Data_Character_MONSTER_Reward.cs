/*
 * Holds the experience and item rewards for monster kills, with cells read by position: the
 * inherited key first, then these fields in declaration order.
 */
namespace Vexlane.Game.Tables;

/// <summary>What a kill gives, by group and level.</summary>
public sealed class Data_Character_MONSTER_RewardRow : TableRow
{
    public int m_MonsterGroup;
    /// <summary>
    /// Loading checks only m_UniqueIndex for repeats, so two rows may share a group and level.
    /// </summary>
    public int m_MonsterLevel;
    public int m_RewardEXP;
    public int m_RewardAccountEXP;

    /// <summary>Reward groups, each rolled once.</summary>
    public int m_Link_RewardItem01;
    public int m_Link_RewardItem02;
    public int m_Link_RewardItem03;
    public int m_Link_RewardItem04;
    public int m_Link_RewardItem05;
    public int m_Link_RewardItem06;
    public int m_Link_RewardItem07;
    public int m_Link_RewardItem08;
    public int m_Link_RewardItem09;
    public int m_Link_RewardItem10;
}

public sealed class Data_Character_MONSTER_RewardList : TableList<Data_Character_MONSTER_RewardRow>;
