/*
 * Holds rows of test settings; TableManager.ResourcePath builds CSV/Data_Cheat from the list
 * type's name, so renaming the list changes which text is read.
 */
namespace Vexlane.Game.Tables;

/// <summary>A developer's test settings, which nothing applies.</summary>
public sealed class Data_CheatRow : TableRow
{
    public int m_Enable;
    public int m_StartFloor;
    public int m_StartLevel;
    public float m_AtkMul;
    public float m_DefMul;
    public float m_SpeedMul;
    public float m_AtkDelayDiv;
    public int m_ItemCheatEnable;
    public int m_DoNotSave;
}

public sealed class Data_CheatList : TableList<Data_CheatRow>;
