using System.Text.RegularExpressions;

namespace Vexlane.Tests;

/// <summary>A design table as it stands in its file, so that a fault can be traced to its line.</summary>
public sealed class TableFile
{
    readonly Type listType;
    readonly Type rowType;
    Dictionary<BaseTableRow, int>? lineByRow;

    TableFile(Type listType)
    {
        this.listType = listType;
        rowType = ((BaseTableList)Activator.CreateInstance(listType)!).RowType;
    }

    public static IReadOnlyList<TableFile> All { get; } =
    [
        .. typeof(TableManager)
            .GetFields()
            .Where(member => member.FieldType.IsSubclassOf(typeof(BaseTableList)))
            .Select(member => new TableFile(member.FieldType)),
    ];

    public string ResourcePath => TableManager.ResourcePath(listType.Name);

    public string FileName => $"tables/{ResourcePath}.csv";

    public string Text => Resources.Load<TextFile>(ResourcePath)?.Text ?? "";

    public IReadOnlyList<TableColumn> Columns => TableColumn.Of(rowType);

    /// <summary>The lines that make a row; <see cref="TableShape"/> reports the others.</summary>
    public IEnumerable<BaseTableRow> Rows => LineByRow.Keys;

    Dictionary<BaseTableRow, int> LineByRow => lineByRow ??= ReadRows();

    public static TableFile Of(Type rowType) => All.Single(table => table.rowType == rowType);

    /// <summary>By its name without "Data_".</summary>
    public static TableFile Named(string name) =>
        All.SingleOrDefault(table => table.rowType.Name == $"Data_{name}Row")
        ?? throw new ArgumentException($"There is no table Data_{name}.", nameof(name));

    /// <summary>The columns of a name in which "#" stands for a number. There must be one.</summary>
    public TableColumn[] ColumnsLike(string pattern) =>
        Columns.Where(column => Regex.IsMatch(column.Name, $"^{pattern.Replace("#", @"\d+")}$")).ToArray()
            is [_, ..] found
            ? found
            : throw new ArgumentException($"{FileName} has no column {pattern}.", nameof(pattern));

    public string PlaceOf(BaseTableRow row) => $"{FileName}:{LineByRow[row]}";

    Dictionary<BaseTableRow, int> ReadRows()
    {
        var rows = new Dictionary<BaseTableRow, int>();
        foreach (var (number, line) in TableText.DataLines(Text))
        {
            var row = (BaseTableRow)Activator.CreateInstance(rowType)!;
            if (Record.Exception(() => row.DoField(line)) == null)
                rows.Add(row, number);
        }
        return rows;
    }
}
