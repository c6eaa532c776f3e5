namespace Vexlane.Game.Tables;

/// <summary>One effect in a skill's function group.</summary>
public sealed class Data_Skill_FunctionRow : TableRow
{
    public int m_FunGroup;

    /// <summary>
    /// 1 damage bonus, 2 restores HP, 3 restores MP, 4 to 22 buffs, 98 cleanses, 99 starts m_Link_Abnormal.
    /// </summary>
    public int m_FunctionKind;
    public int m_Link_Abnormal;
    public int m_AbnormalTime;
    public int m_LvAbnormalTime;

    /// <summary>1 flat, 2 percent.</summary>
    public int m_FunctionValueType;
    public float m_FunctionValue;
    public float m_LVFunctionValue;
    public string m_CasterEffect = "";
    public string m_TargetEffect = "";
}

public sealed class Data_Skill_FunctionList : TableList<Data_Skill_FunctionRow>;
