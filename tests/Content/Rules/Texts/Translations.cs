/*
 * Checks the two text tables, SystemString and Item_String, for doubled keys and then cell by
 * cell. CheckCells finds the language columns by name pattern and takes English as the model for
 * the placeholders of the other languages.
 */
using System.Text.RegularExpressions;

namespace Vexlane.Tests;

/// <summary>No language falls back on another, so every text is there in all six, with the same placeholders.</summary>
public sealed partial class Translations : ContentRule
{
    protected override void Check()
    {
        RequireUnique<Data_SystemStringRow>(row => row.m_UniqueKey);
        RequireUnique<Data_Item_StringRow>(row => (row.m_link_ItemIndex, row.m_StringKind));
        foreach (var row in Rows<Data_SystemStringRow>())
            Require(row.m_UniqueKey != "", row, "The text has no key.");

        CheckCells(TableFile.Named("SystemString"));
        CheckCells(TableFile.Named("Item_String"));
    }

    void CheckCells(TableFile table)
    {
        // Single throws unless exactly one column matches, so a renamed English column stops the
        // check at once.
        var english = table.ColumnsLike("String_ENG").Single();
        var shown = table.ColumnsLike("String_(KOR|ENG|SPA|CN|TW|JP)");
        var unused = table.ColumnsLike("String_(PT|TL)");
        foreach (var row in table.Rows)
        {
            var placeholders = PlaceholdersIn(english.Read(row));
            foreach (var column in shown)
            {
                var text = (string)column.Read(row);
                Require(!string.IsNullOrWhiteSpace(text), row, $"{column.Name} is empty.");
                // Sets ignore order and repeats, so a translation may turn "{0} of {1}" into "{1}:
                // {0}" but may not drop or add a number.
                Require(placeholders.SetEquals(PlaceholdersIn(text)), row, $"{column.Name} has other placeholders.");
            }
            foreach (var column in unused)
                Require(column.Read(row) is "", row, $"{column.Name} is never shown; leave it empty.");
        }
    }

    static HashSet<string> PlaceholdersIn(object text) => [.. Placeholder().Matches((string)text).Select(m => m.Value)];

    /// <summary>
    /// Stops after the number, so "{0}" and "{0:N0}" both give "{0" and a language may choose its
    /// own format.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
