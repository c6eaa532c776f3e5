namespace Vexlane.Engine;

/// <summary>The fixed logical screen that the game sees, whatever the window's size. The scene states it.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(1024, 1024);

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
