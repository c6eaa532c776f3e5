namespace Vexlane.Tests;

/// <summary>Short cuts into the console build, and a pad whose presses arrive as the window reports them.</summary>
public static class ConsoleActions
{
    /// <summary>Starts the console build and waits for its title.</summary>
    public static void BootConsole(this World world)
    {
        Settings.Set(GameSceneManager.ConsoleSetting, GameSceneManager.ConsoleOn);
        world.BootToLobby();
        world.Host.Frames(2);
    }

    /// <summary>Holds the button for a few frames, lets go, and waits as a player would before the next press.</summary>
    public static void Press(this World world, PadButton button)
    {
        Pad.Report(button, true);
        world.Host.Frames(3);
        Pad.Report(button, false);
        world.Host.Frames(3);
    }
}
