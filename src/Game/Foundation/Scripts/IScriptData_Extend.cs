/*
 * Resolves each of a row's four arguments by one shared rule, reading variables from the target
 * that the caller passes.
 */
namespace Vexlane.Game.Foundation;

/// <summary>The value of a row's argument: the variable that its text names or, without a text, its number.</summary>
public static class IScriptData_Extend
{
    public static float GetValue1(this IScriptData row, IStandardScriptableTarget player) =>
        ValueOf(row.string1, row.number1, player);

    public static float GetValue2(this IScriptData row, IStandardScriptableTarget player) =>
        ValueOf(row.string2, row.number2, player);

    public static float GetValue3(this IScriptData row, IStandardScriptableTarget player) =>
        ValueOf(row.string3, row.number3, player);

    public static float GetValue4(this IScriptData row, IStandardScriptableTarget player) =>
        ValueOf(row.string4, row.number4, player);

    /// <summary>
    /// A text of "0" counts as no text: with "0" and the number 7 the argument is 7, while "hp"
    /// reads the variable hp.
    /// </summary>
    internal static bool NamesVariable(string? text) => text is not (null or "" or "0");

    static float ValueOf(string text, float number, IStandardScriptableTarget player) =>
        NamesVariable(text) ? player.GetScriptNumber(text) : number;
}
