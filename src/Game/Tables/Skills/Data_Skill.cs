namespace Vexlane.Game.Tables;

/// <summary>A skill of a weapon, a part or a monster; each Lv column is added once per skill level.</summary>
public sealed class Data_SkillRow : TableRow
{
    // 0 active; passive: 1 always, 2 at low health, 5 by time, 6 by distance moved.
    public int m_SkillType;

    // A passive's trigger: health percent, seconds or distance.
    public float m_ValueA;
    public float m_LvValueA;

    // Chance: 0 to 1 that an active skill's target functions apply; percent that a timed passive fires.
    public float m_ValueB;
    public float m_LvValueB;

    // Seconds that the buff lasts.
    public float m_ValueC;
    public float m_LvValueC;
    public int m_Link_MyselfFunction;
    public int m_Link_TargetFunction;
    public int m_NeedMental;
    public string m_SetAnimation = "";
    public string m_AtlasName = "";
    public string m_IconName = "";
    public int m_Link_MovePattern;

    // Ends 0 with its animation, 1 after m_SkillEndValue seconds, 2 with its movement.
    public int m_SkillEndType;
    public float m_SkillEndValue;
    public int m_Link_OneShotPatterns;
}

public sealed class Data_SkillList : TableList<Data_SkillRow>;
