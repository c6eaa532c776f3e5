namespace Vexlane.Tests;

/// <summary>Short cuts through the console build's main menu, by the pad alone.</summary>
public static class ConsoleMenus
{
    /// <summary>Boots the console build, lets the profile be filled, and starts the recent chapter from the title.</summary>
    public static HeroCommander StartConsoleRun(this World world, Action<SaveManager>? prepare = null)
    {
        world.BootConsole();
        prepare?.Invoke(SaveManager.singleton);
        world.Press(PadButton.South);
        world.WaitForNextFloor();
        return HeroManager.GetFirstHero()!;
    }

    /// <summary>Opens the main menu and, from it, the menu of that entry, counted from 1, and waits until it takes input.</summary>
    public static void OpenMainMenuEntry(this World world, int number)
    {
        world.Press(PadButton.Start);

        // The main menu keeps its highlight from its last opening.
        world.Press(PadButton.Up, MainMenuItemHolder.EntryCount);
        world.Press(PadButton.Down, number - 1);
        world.Press(PadButton.South);
        world.Host.Seconds(0.6);
    }

    public static void Press(this World world, PadButton button, int times)
    {
        for (var i = 0; i < times; i++)
            world.Press(button);
    }

    /// <summary>Walks back out of every console menu to the floor.</summary>
    public static void BackToPlay(this World world)
    {
        world.Host.Until(() =>
        {
            if (UIRootSwitch.GetAllEnableActivableMenuAry().Length == 0)
                return true;
            world.Press(PadButton.East);
            world.Host.Seconds(0.5);
            return false;
        });
    }
}
