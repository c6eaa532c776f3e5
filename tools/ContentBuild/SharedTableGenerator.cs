namespace Vexlane.ContentBuild;

/// <summary>Writes the rows of one range of keys, and leaves the table's other lines as and where they are.</summary>
public abstract class SharedTableGenerator<TRow>(int firstKey, int keyCount) : TableGenerator<TRow>
    where TRow : TableRow
{
    public override string Generate()
    {
        var file = Resources.Find("tables", ResourcePath, ".csv")!;
        var lines = file.ReadText().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        var start = lines.FindIndex(IsOurs);
        lines.RemoveAll(IsOurs);
        lines.InsertRange(start < 0 ? lines.Count : start, Lines());
        return Text(lines);
    }

    bool IsOurs(string line) =>
        int.TryParse(line.Split(',')[0], out var key) && key >= firstKey && key < firstKey + keyCount;
}
