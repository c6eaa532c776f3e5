namespace Vexlane.Game.Tables;

/// <summary>One appearance of a boss.</summary>
public sealed class Data_Floor_BossRow : TableRow
{
    /// <summary>Entrance animation. Unset: the fight starts at once.</summary>
    public string m_Link_StartCut = "";

    /// <summary>Defeat animation.</summary>
    public string m_Link_EndCut = "";
    public int m_Link_Start_EventAni_Behavior;
    public int m_Link_End_EventAni_Behavior;
    public int m_Link_Monster;
    public int m_MonsterLevel;
    public int m_Link_Reward;

    /// <summary>Where the boss makes its entrance: x and z from the room's position.</summary>
    public float m_BossRoomX;
    public float m_BossRoomY;
    public string m_IconImg = "";
    public int m_Link_ArcadeReward;
}

public sealed class Data_Floor_BossList : TableList<Data_Floor_BossRow>;
