/*
 * Gathers small helpers for texts and names: system strings by key, the test for an unset table
 * cell, language names and the order of scene objects by name.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    public static Data_SystemStringRow? GetDataSystemStringByKey(string key) =>
        TableManager._DATA_SYSTEMSTRING.m_Data.Values.FirstOrDefault(row => row.m_UniqueKey == key);

    /// <summary>The tables write an empty text cell as "0".</summary>
    public static bool IsEmptyOrZero([NotNullWhen(false)] this string? str) => TableText.IsUnset(str);

    public static string GetNameAndAbbreviation(this Data_Language_MetaDataRow target)
    {
        // Adds the abbreviation only if the name lacks it: "English" with "EN" becomes
        // "English(EN)", and "English(EN)" stays as it is.
        var bracketed = $"({target.m_Abbreviation})";
        return target.m_Name.Contains(bracketed) ? target.m_Name : target.m_Name + bracketed;
    }

    public static int SortByName(SceneObject o1, SceneObject o2) =>
        string.Compare(o1.Name, o2.Name, StringComparison.CurrentCulture);

    public static int SortByName(Component c1, Component c2) => SortByName(c1.SceneObject, c2.SceneObject);

    public static void SortByName(this List<SceneObject> goList) => goList.Sort(SortByName);

    public static int ToInt(this bool tf) => tf ? 1 : 0;
}
