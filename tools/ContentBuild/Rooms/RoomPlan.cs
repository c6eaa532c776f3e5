using System.Globalization;

namespace Vexlane.ContentBuild;

/// <summary>A file of content/rooms/plans: a character for each tile, far wall first, and the waves.</summary>
public sealed class RoomPlan
{
    public const int NumberLimit = 1000;
    public const char Bare = '.';

    /// <summary>The templates in a theme's folder of props.</summary>
    public static readonly Dictionary<char, (string Name, EtcObjectData.AreaOption Blocking)> Props = new()
    {
        ['#'] = ("crate", EtcObjectData.AreaOption.Block),
        ['O'] = ("drum", EtcObjectData.AreaOption.Block),
        ['I'] = ("pillar", EtcObjectData.AreaOption.Block),
        ['~'] = ("pit", EtcObjectData.AreaOption.BulletCanPass),
    };

    /// <summary>The sprites of a theme that are painted on the floor, and their size in tiles.</summary>
    public static readonly Dictionary<char, (string Name, float Tiles)> Overlays = new()
    {
        [','] = ("stain", 1.3f),
        ['@'] = ("pad", 2.6f),
    };

    public string grid = "";
    public List<Wave> waves = [];

    string[] lines = [];

    public int Number { get; private init; }

    public int Columns => lines[0].Length;

    public int Rows => lines.Length;

    /// <summary>In the order of a layout's cells: row by row from the near wall.</summary>
    public IEnumerable<(int Column, int Row, char Mark)> Cells =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select (column, row, lines[Rows - 1 - row][column]);

    public static RoomPlan Read(string path)
    {
        var node = DataNode.Read(Resources.Find("rooms", path, ".yaml")!);
        var digits = Path.GetFileName(path).Split('-')[0];
        if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var number) || number >= NumberLimit)
            throw node.Error($"A plan's file name starts with its number, below {NumberLimit}, and a hyphen.");

        var plan = node.Fill(new RoomPlan { Number = number });
        plan.lines = plan.grid.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return plan.FindProblem() is { } problem ? throw node.Error(problem) : plan;
    }

    public static bool IsNpcPlace(char mark) => mark is >= '1' and <= '5';

    /// <summary>The smallest rectangle, in tiles, that holds every cell with the mark.</summary>
    public Rect Extent(char mark)
    {
        var cells = Cells.Where(cell => cell.Mark == mark).Select(cell => new Vector2(cell.Column, cell.Row)).ToArray();
        return Rect.FromMinMax(cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max) + Vector2.One);
    }

    string? FindProblem()
    {
        if (lines.Length == 0 || lines.Any(line => line.Length != Columns))
            return "The grid needs lines of equal length.";

        var counts = Cells.CountBy(cell => cell.Mark).ToDictionary();
        foreach (var (mark, count) in counts)
        {
            if (char.IsAsciiLetterLower(mark))
            {
                if (Extent(mark) is var area && area.Width * area.Height != count)
                    return $"The area {mark} is no rectangle.";
            }
            else if (IsNpcPlace(mark))
            {
                if (count > 1)
                    return $"The NPC place {mark} is there twice.";
            }
            else if (mark != Bare && !Props.ContainsKey(mark) && !Overlays.ContainsKey(mark))
                return $"The mark {mark} means nothing.";
        }

        return waves
            .SelectMany(wave => wave.areas)
            .Where(area => !char.IsAsciiLetterLower(area) || !counts.ContainsKey(area))
            .Select(area => $"The grid has no area {area}.")
            .FirstOrDefault();
    }

    /// <summary>The letters of a wave's summon areas, and the share of it that must die before the next one.</summary>
    [Serializable]
    public sealed class Wave
    {
        public string areas = "";
        public float next = 1;
    }
}
