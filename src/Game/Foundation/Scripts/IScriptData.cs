namespace Vexlane.Game.Foundation;

/// <summary>A row of a command script: a command and four arguments, each a text and a number.</summary>
public interface IScriptData
{
    /// <summary>Orders the rows of a group.</summary>
    int uniqueIndex { get; set; }
    int group { get; set; }

    /// <summary>A command's name, after the dotted path of the sub-target that has it.</summary>
    string command { get; set; }
    string string1 { get; set; }
    float number1 { get; set; }
    string string2 { get; set; }
    float number2 { get; set; }
    string string3 { get; set; }
    float number3 { get; set; }
    string string4 { get; set; }
    float number4 { get; set; }
}
