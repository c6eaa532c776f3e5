namespace Vexlane.Tests;

/// <summary>
/// A rule that lists the links of tables. Columns are named as in the header line, apart by spaces, with "#" for any
/// number. A condition, "Column=value" or "Column!=value", picks the rows in which the link counts.
/// </summary>
public abstract class LinkRule : ContentRule
{
    protected Links From(string table) => new(this, TableFile.Named(table));

    protected sealed class Links(LinkRule rule, TableFile table)
    {
        /// <summary>A link that every row has.</summary>
        public Links Must(string columns, LinkTarget target, string? when = null) =>
            Follow(columns, target, when, false);

        /// <summary>A link that may be empty or 0.</summary>
        public Links May(string columns, LinkTarget target, string? when = null) => Follow(columns, target, when, true);

        Links Follow(string columns, LinkTarget target, string? condition, bool optional)
        {
            var rows = condition == null ? table.Rows : RowsWhere(condition);
            foreach (var column in columns.Split(' ').SelectMany(table.ColumnsLike))
            {
                foreach (var row in rows)
                {
                    var value = $"{column.Read(row)}";
                    if (!(optional && TableText.IsUnset(value)) && !target.Has(value))
                        rule.Fault(table.PlaceOf(row), $"{column.Name} \"{value}\" is not in {target.Description}.");
                }
            }
            return this;
        }

        IEnumerable<BaseTableRow> RowsWhere(string condition)
        {
            var sides = condition.Split('=');
            var column = table.ColumnsLike(sides[0].TrimEnd('!')).Single();
            return table.Rows.Where(row => $"{column.Read(row)}" == sides[1] != sides[0].EndsWith('!'));
        }
    }
}
