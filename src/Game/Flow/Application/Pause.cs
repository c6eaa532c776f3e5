namespace Vexlane.Game.Flow;

/// <summary>A global pause flag. Screens stop the game through the time scale instead.</summary>
public static class Pause
{
    public static bool pause { get; set; }

    public static bool Reverse() => pause = !pause;
}
