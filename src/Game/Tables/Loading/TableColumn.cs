using System.Globalization;
using System.Reflection;

namespace Vexlane.Game.Tables;

/// <summary>A field of a row class, seen as a column that reads its cell.</summary>
public sealed class TableColumn
{
    const string FieldPrefix = "m_";
    const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    static readonly Dictionary<Type, TableColumn[]> columnsByRowType = [];

    /// <summary>
    /// The small whole numbers that fill most cells, boxed once: a field set from a box copies its value, so one box
    /// serves every cell.
    /// </summary>
    static readonly object[] smallWholes = [.. Enumerable.Range(SmallestBoxed, 1024).Select(whole => (object)whole)];

    const int SmallestBoxed = -16;

    readonly FieldInfo target;

    TableColumn(FieldInfo target) => this.target = target;

    /// <summary>As in the file's header line.</summary>
    public string Name => target.Name[FieldPrefix.Length..];

    public Type Type => target.FieldType;

    public static IReadOnlyList<TableColumn> Of(Type rowType)
    {
        if (!columnsByRowType.TryGetValue(rowType, out var columns))
            columnsByRowType[rowType] = columns = [.. FieldsOf(rowType).Select(field => new TableColumn(field))];
        return columns;
    }

    /// <summary>The cell as a value of the column's type, or null when it doesn't hold one.</summary>
    public object? Parse(string cell) => Type == typeof(string) ? cell : Parse(cell.AsSpan());

    object? Parse(ReadOnlySpan<char> cell)
    {
        if (Type == typeof(string))
            return cell.ToString();
        if (Type == typeof(int))
            return int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? Boxed(whole) : null;
        return float.TryParse(cell, FloatStyle, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
            ? real
            : null;
    }

    public object Read(BaseTableRow row) => target.GetValue(row)!;

    internal void Fill(BaseTableRow row, ReadOnlySpan<char> cell)
    {
        var value = Parse(cell);
        if (value == null && target.IsDefined(typeof(StrictAttribute)))
            throw new FormatException($"{Name} must be a whole number, not \"{cell}\".");

        // Null sets a number field to 0.
        target.SetValue(row, value);
    }

    static object Boxed(int whole) =>
        (uint)(whole - SmallestBoxed) < (uint)smallWholes.Length ? smallWholes[whole - SmallestBoxed] : whole;

    // Reflection promises no order, but metadata tokens follow the source.
    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.BaseType == null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                        .OrderBy(field => field.MetadataToken)
                );
}
