namespace Vexlane.Game.Foundation;

/// <summary>What a command is given: its row, and the target that runs the script, on which arguments are read.</summary>
public readonly record struct ScriptDataAndPlayer(IScriptData data, IStandardScriptableTarget player)
{
    public int uniqueIndex => data.uniqueIndex;
    public int group => data.group;
    public string command => data.command;
    public string string1 => data.string1;
    public float number1 => data.number1;
    public string string2 => data.string2;
    public float number2 => data.number2;
    public string string3 => data.string3;
    public float number3 => data.number3;
    public string string4 => data.string4;
    public float number4 => data.number4;

    public float GetValue1() => data.GetValue1(player);

    public float GetValue2() => data.GetValue2(player);

    public float GetValue3() => data.GetValue3(player);

    public float GetValue4() => data.GetValue4(player);
}
