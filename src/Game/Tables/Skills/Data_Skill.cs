namespace Vexlane.Game.Tables;

/// <summary>A skill of a weapon, a part or a monster; each Lv column is added once per skill level.</summary>
public sealed class Data_SkillRow : TableRow
{
    /// <summary>0 active; passive: 1 always, 2 at low health, 5 by time, 6 by distance moved.</summary>
    public int m_SkillType;

    /// <summary>A passive's trigger: health percent, seconds or distance.</summary>
    public float m_ValueA;
    public float m_LvValueA;

    /// <summary>
    /// Chance: 0 to 1 that an active skill's target functions apply; percent that a timed passive fires.
    /// </summary>
    public float m_ValueB;
    public float m_LvValueB;

    /// <summary>Seconds that the buff lasts.</summary>
    public float m_ValueC;
    public float m_LvValueC;
    public int m_Link_MyselfFunction;
    public int m_Link_TargetFunction;
    public int m_NeedMental;
    public string m_SetAnimation = "";
    public string m_AtlasName = "";
    public string m_IconName = "";
    public int m_Link_MovePattern;

    /// <summary>Ends 0 with its animation, 1 after m_SkillEndValue seconds, 2 with its movement.</summary>
    public int m_SkillEndType;
    public float m_SkillEndValue;
    public int m_Link_OneShotPatterns;
}

public sealed class Data_SkillList : TableList<Data_SkillRow>;
