namespace Vexlane.Game.Foundation;

/// <summary>One command line of a script, as the interpreter sees it.</summary>
public interface IScriptData
{
    int uniqueIndex { get; set; }
    int group { get; set; }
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
