namespace Vexlane.Tests;

/// <summary>The console build in a real window, worked by a pad fed where the window reads it and by the real keys.</summary>
public sealed class ConsoleWindowTests
{
    // The main menu's entries from the top, by the menu that each opens; the last, the way to the title, asks first.
    static readonly string[] entries =
    [
        nameof(CharacterMenu),
        nameof(EquipMent),
        nameof(Item),
        nameof(SupportRobot),
        nameof(ImagineBattle),
        nameof(Memory),
        nameof(Setting),
        nameof(PlayModeSelet),
        nameof(CommonMessage),
    ];

    [Fact]
    public void APadFedAtItsSourceAndTheKeysOpenAndCloseEveryMenuOfTheMainMenu()
    {
        using var run = WindowRun.ConsoleWithFedPad();
        run.Until(() => run.OpenMenus() == nameof(SwitchTitle));
        run.Press(PadButton.South);
        run.Until(() =>
        {
            run.Press(PadButton.Start);
            return IsMainMenuUp(run);
        });

        foreach (var (index, menu) in entries.Index())
        {
            run.Press(PadButton.South);
            run.Until(() => run.OpenMenus() == menu, $"the pad opens {menu}");
            run.Press(PadButton.East);
            run.Until(() => run.OpenMenus() == nameof(MainMenu), $"the pad's back leaves {menu}");
            if (index < entries.Length - 1)
                run.Press(PadButton.Down);
        }
        run.Press(PadButton.East);
        run.Until(() => run.OpenMenus() == "");
        run.Until(() => run.Held() == "1");

        // A pad pulled out in play lets go of what it held and changes nothing else.
        run.Process.Send("down LeftTrigger");
        run.Until(() => run.Held() == "1 Fever");
        run.Process.Send("unplug");
        run.Until(() => run.Held() == "1");
        Assert.Equal("", run.OpenMenus());

        // The keys walk back up the same column, the time held while the menu is open.
        run.Until(() =>
        {
            Tap(run, "Tab");
            return IsMainMenuUp(run);
        });
        Assert.Equal("0", run.Held());
        foreach (var (index, menu) in entries.Index().Reverse())
        {
            Tap(run, "Return");
            run.Until(() => run.OpenMenus() == menu, $"Enter opens {menu}");
            Tap(run, "Escape");
            run.Until(() => run.OpenMenus() == nameof(MainMenu), $"Escape leaves {menu}");
            if (index > 0)
                Tap(run, "Up");
        }
        Tap(run, "Escape");
        run.Until(() => run.OpenMenus() == "");

        // Plugged in again, the pad holds what it holds and works the menus as before.
        run.Process.Send("plug");
        run.Until(() => run.Held() == "1 Fever");
        run.Process.Send("up LeftTrigger");
        run.Until(() => run.Held() == "1");
        run.Until(() =>
        {
            run.Press(PadButton.Start);
            return IsMainMenuUp(run);
        });
        run.Press(PadButton.East);
        run.Until(() => run.OpenMenus() == "");
        Assert.Equal(0, run.Close());
    }

    // The printer's own menu from the top, by the menu that each entry opens.
    static readonly string[] printerEntries =
    [
        nameof(Popup_PrinterShop),
        nameof(Printer_Craft),
        nameof(Popup_PrinterEnchant),
        nameof(Printer_Decomposition),
        nameof(Popup_PrinterSupportRobot),
    ];

    [Fact]
    public void APadFedAtItsSourceAndTheKeysWorkEveryMenuOfAPrinter()
    {
        using var run = WindowRun.ConsoleWithFedPad();
        run.Until(() => run.OpenMenus() == nameof(SwitchTitle));
        run.Press(PadButton.South);
        run.Until(() => run.Held() == "1");

        // The pad's confirm at a printer opens it; the press is tried again until the floor is in play.
        run.Process.Send("printer");
        run.Until(() =>
        {
            run.Press(PadButton.South);
            Thread.Sleep(500);
            return run.OpenMenus() == nameof(PrinterMachineMenu);
        });
        Assert.Equal("0", run.Held());
        foreach (var (index, menu) in printerEntries.Index())
        {
            run.Press(PadButton.South);
            run.Until(() => run.OpenMenus() == menu, $"the pad opens {menu}");
            run.Press(PadButton.East);
            run.Until(() => run.OpenMenus() == nameof(PrinterMachineMenu), $"the pad's back leaves {menu}");
            if (index < printerEntries.Length - 1)
                run.Press(PadButton.Down);
        }

        // The keys walk back up the same column.
        foreach (var (index, menu) in printerEntries.Index().Reverse())
        {
            Tap(run, "Return");
            run.Until(() => run.OpenMenus() == menu, $"Enter opens {menu}");
            Tap(run, "Escape");
            run.Until(() => run.OpenMenus() == nameof(PrinterMachineMenu), $"Escape leaves {menu}");
            if (index > 0)
                Tap(run, "Up");
        }
        Tap(run, "Escape");
        run.Until(() => run.OpenMenus() == "");
        run.Until(() => run.Held() == "1");
        Assert.Equal(0, run.Close());
    }

    // The main menu opens once the floor is in play, and not while the last menu is still closing: the press is tried
    // again until it does. A second press must not come while the menu is still coming up, which it would close.
    static bool IsMainMenuUp(WindowRun run)
    {
        Thread.Sleep(1000);
        return run.OpenMenus() == nameof(MainMenu);
    }

    // A hand rests between two keys; two in one frame would be read in the game's order, not in the hand's.
    static void Tap(WindowRun run, string key)
    {
        run.Tap(key);
        Thread.Sleep(150);
    }
}
