using System.Globalization;

namespace Vexlane.ContentBuild;

/// <summary>Writes the whole of one table. Every class derived from it is found and run.</summary>
public abstract class TableGenerator
{
    /// <summary>The table's path under the content folder.</summary>
    public abstract string FileName { get; }

    public static IEnumerable<TableGenerator> All() =>
        typeof(TableGenerator)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TableGenerator)) && !type.IsAbstract)
            .Select(type => (TableGenerator)Activator.CreateInstance(type)!);

    public abstract string Generate();
}

/// <summary>Writes a table from rows built in code.</summary>
public abstract class TableGenerator<TRow> : TableGenerator
    where TRow : TableRow
{
    public override string FileName => $"tables/{TableManager.ResourcePath(typeof(TRow).Name[..^"Row".Length])}.csv";

    public override string Generate()
    {
        var columns = TableColumn.Of(typeof(TRow));
        var lines = Rows()
            .Select(row => columns.Select(column => Cell(column.Read(row))))
            .Prepend(columns.Select(column => column.Name));
        return string.Concat(lines.Select(cells => string.Join(',', cells) + '\n'));
    }

    protected abstract IEnumerable<TRow> Rows();

    /// <summary>Rounds a point of a curve to a number that looks chosen.</summary>
    protected static int RoundTo(int step, double value) => (int)Math.Round(value / step) * step;

    string Cell(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return text.Contains(',')
            ? throw new ContentException($"{FileName}: A cell cannot hold a comma: {text}")
            : text.Replace("\n", "\\n");
    }
}
