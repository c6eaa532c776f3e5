using System.Collections.Concurrent;
using System.Globalization;
using Vexlane.Desktop;

namespace Vexlane.Tests;

/// <summary>
/// A pad that the test holds through this process's standard input, a command a line: "down South", "up South",
/// "unplug", "plug", "printer", which sets a printer machine down where the hero stands, and two questions, each answered on a line of its own that starts with the question and a colon:
/// "menus", the console menus that take input, and "held", the time scale and the virtual buttons held down.
/// </summary>
sealed class FedPad : IPadSource
{
    readonly ConcurrentQueue<string> commands = new();
    readonly HashSet<PadButton> held = [];
    readonly HashSet<PadButton> wentDown = [];
    readonly HashSet<PadButton> letGoLater = [];
    bool isPluggedIn = true;

    public FedPad(TextReader input)
    {
        var reader = new Thread(() =>
        {
            while (input.ReadLine() is { } line)
                commands.Enqueue(line);
        })
        {
            IsBackground = true,
        };
        reader.Start();
    }

    // Asked first in each frame, on the game's thread, where the game may be looked at.
    public bool IsPluggedIn
    {
        get
        {
            Apply();
            return isPluggedIn;
        }
    }

    public Vector2 LeftStick => default;

    public Vector2 RightStick => default;

    public bool IsDown(PadButton button) => held.Contains(button);

    /// <summary>The console menus that take input, by type, as "menus" prints them.</summary>
    public static string OpenMenus() =>
        string.Join(
            ' ',
            UIRootSwitch
                .GetAllEnableActivableMenuAry()
                .Where(menu => menu.state == (int)ActivableMenu.State.OpenAndActive)
                .Select(menu => menu.GetType().Name)
        );

    /// <summary>The time scale, then the virtual buttons held down, as "held" prints them.</summary>
    public static string Held() =>
        string.Join(
            ' ',
            [
                Time.Scale.ToString(CultureInfo.InvariantCulture),
                .. Enum.GetValues<VirtualButtonTag>().Where(VInput.GetButton).Select(tag => tag.ToString()),
            ]
        );

    // A press and its release that arrive within one frame, as they do when frames are slow, still show the press for
    // a frame, as a real pad's would.
    void Apply()
    {
        held.ExceptWith(letGoLater);
        letGoLater.Clear();
        wentDown.Clear();
        while (commands.TryDequeue(out var command))
        {
            switch (command.Split(' '))
            {
                case ["down", var button]:
                    var pressed = Enum.Parse<PadButton>(button);
                    held.Add(pressed);
                    wentDown.Add(pressed);
                    break;
                case ["up", var button]:
                    var released = Enum.Parse<PadButton>(button);
                    if (wentDown.Contains(released))
                        letGoLater.Add(released);
                    else
                        held.Remove(released);
                    break;
                case ["unplug"]:
                    isPluggedIn = false;
                    break;
                case ["plug"]:
                    isPluggedIn = true;
                    break;
                case ["menus"]:
                    Console.WriteLine($"menus: {OpenMenus()}");
                    break;
                case ["printer"] when HeroManager.GetFirstHero() is { } hero:
                    NPCManager.Make(PrinterMachine.NpcIndex, hero.Transform.Position, default, true);
                    break;
                case ["held"]:
                    Console.WriteLine($"held: {Held()}");
                    break;
                default:
                    throw new ArgumentException($"The fed pad knows no \"{command}\".");
            }
        }
    }
}
