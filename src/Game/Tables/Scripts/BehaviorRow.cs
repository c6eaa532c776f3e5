namespace Vexlane.Game.Tables;

/// <summary>One command of a script. The rows of a group run in key order.</summary>
public abstract class BehaviorRow : TableRow, IScriptData
{
    public int m_Group;
    public string m_Command = "";

    /// <summary>An argument's value is its number, unless its text names a variable.</summary>
    public string m_String1 = "";
    public float m_Number1;
    public string m_String2 = "";
    public float m_Number2;
    public string m_String3 = "";
    public float m_Number3;
    public string m_String4 = "";
    public float m_Number4;

    // Rows are shared by everything that runs the script, so writes through this view are ignored.
    public int uniqueIndex
    {
        get => m_UniqueIndex;
        set { }
    }
    public int group
    {
        get => m_Group;
        set { }
    }
    public string command
    {
        get => m_Command;
        set { }
    }
    public string string1
    {
        get => m_String1;
        set { }
    }
    public float number1
    {
        get => m_Number1;
        set { }
    }
    public string string2
    {
        get => m_String2;
        set { }
    }
    public float number2
    {
        get => m_Number2;
        set { }
    }
    public string string3
    {
        get => m_String3;
        set { }
    }
    public float number3
    {
        get => m_Number3;
        set { }
    }
    public string string4
    {
        get => m_String4;
        set { }
    }
    public float number4
    {
        get => m_Number4;
        set { }
    }
}
