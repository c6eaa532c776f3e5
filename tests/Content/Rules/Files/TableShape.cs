/*
 * Holds the raw text of each loaded table against its declared columns, first the header, then
 * each data line by its cells and key. Afterwards it looks the other way, for shipped table files
 * that no loaded table reads.
 */
namespace Vexlane.Tests;

/// <summary>Catches what the lenient loader would take: shifted cells, unreadable numbers, missing or stray files.</summary>
public sealed class TableShape : ContentRule
{
    protected override void Check()
    {
        foreach (var table in TableFile.All)
        {
            var header = string.Join(',', table.Columns.Select(column => column.Name));
            if (TableText.Header(table.Text) != header)
                Fault($"{table.FileName}:1", $"The header must be {header}");
            CheckLines(table);
        }

        foreach (var stray in ShippedFiles.List("tables", ".csv").Except(TableFile.All.Select(t => t.ResourcePath)))
            Fault($"tables/{stray}.csv", "No table is loaded from this file.");
    }

    void CheckLines(TableFile table)
    {
        var columns = table.Columns;
        var lineByKey = new Dictionary<object, int>();
        foreach (var (number, line) in TableText.DataLines(table.Text))
        {
            var place = $"{table.FileName}:{number}";
            var cells = line.Split(',');
            // With a wrong count, no cell can be matched to its column, so the line gets this one
            // fault and its key is not recorded.
            if (cells.Length != columns.Count)
            {
                Fault(place, $"There are {cells.Length} cells for {columns.Count} columns.");
                continue;
            }

            foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.First.Parse(pair.Second) == null))
                Fault(
                    place,
                    $"{column.Name} \"{cell}\" is not a {(column.Type == typeof(int) ? "whole " : "")}number."
                );
            if (columns[0].Parse(cells[0]) is { } key && !lineByKey.TryAdd(key, number))
                Fault(place, $"The key {key} is also on line {lineByKey[key]}.");
        }
    }
}
