namespace Vexlane.Engine;

/// <summary>A texture of the graphics card on which many small pictures are packed in shelves.</summary>
public sealed class TexturePage(int width, int height)
{
    readonly List<(int Y, int Height, int Used)> shelves = [];
    int usedHeight;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Pixels that the host has yet to copy to the card, and then to dispose of.</summary>
    public Queue<(int X, int Y, Raster Raster)> Uploads { get; } = new();

    /// <summary>False if it was made to the size of one large picture.</summary>
    internal bool IsShared { get; init; }

    /// <summary>In frames of its cache.</summary>
    internal int LastShown { get; set; }

    internal (int X, int Y)? Reserve(int width, int height)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height > shelf.Height || height * 1.5f < shelf.Height || shelf.Used + width > Width)
                continue;

            shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        if (usedHeight + height > Height || width > Width)
            return null;

        shelves.Add((usedHeight, height, width));
        usedHeight += height;
        return (0, shelves[^1].Y);
    }
}
