/*
 * Turns the rows that a derived class builds into CSV text. Lines reads each row through
 * TableColumn.Of, which also names the header's columns, so that names and cells keep one order.
 */
using System.Globalization;

namespace Vexlane.ContentBuild;

/// <summary>Writes a table from rows built in code.</summary>
public abstract class TableGenerator<TRow> : TableGenerator
    where TRow : TableRow
{
    public override string FileName => $"tables/{ResourcePath}.csv";

    /// <summary>
    /// Drops the type name's last three letters: a type FooRow gives Foo.
    /// </summary>
    protected static string ResourcePath => TableManager.ResourcePath(typeof(TRow).Name[..^"Row".Length]);

    public override string Generate() =>
        Text(Lines().Prepend(string.Join(',', TableColumn.Of(typeof(TRow)).Select(column => column.Name))));

    protected static string Text(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + '\n'));

    protected IEnumerable<string> Lines()
    {
        var columns = TableColumn.Of(typeof(TRow));
        return Rows().Select(row => string.Join(',', columns.Select(column => Cell(column.Read(row)))));
    }

    protected abstract IEnumerable<TRow> Rows();

    /// <summary>Rounds a point of a curve to a number that looks chosen.</summary>
    protected static int RoundTo(int step, double value) => (int)Math.Round(value / step) * step;

    /// <summary>
    /// Cells are written without quotes, so a comma would shift the columns after it. A newline
    /// becomes a backslash and an n, which keeps a row on one line.
    /// </summary>
    string Cell(object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return text.Contains(',')
            ? throw new ContentException($"{FileName}: A cell cannot hold a comma: {text}")
            : text.Replace("\n", "\\n");
    }
}
