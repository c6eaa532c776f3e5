using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vexlane.Desktop;

namespace Vexlane.Tests;

/// <summary>The game, or a scene of the fixtures, in a real window with a real keyboard and mouse.</summary>
public sealed class WindowRun : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly TempFolder scratch = new();
    readonly string window;

    WindowRun(string project, string[] arguments, string? dataFolder)
    {
        DataFolder = dataFolder ?? scratch.Path;
        Process = ChildProcess.Ours(display.Name, project, [.. arguments, "--data-dir", DataFolder, "--seed", "1"]);
        try
        {
            string[] found = [];
            Until(() => (found = display.Do("search", "--onlyvisible", "--name", GameSetup.Title)) is [_]);
            window = found[0];
            display.Do("windowfocus", window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    public string DataFolder { get; }

    public string Log => File.ReadAllText(Path.Combine(DataFolder, "logs", "vexlane.log"));

    public static WindowRun Game(string? dataFolder = null) => new("Desktop", [], dataFolder);

    public static WindowRun Scene(string name) => new("Tests", [name], null);

    /// <summary>The console build, with a pad that <see cref="Press(PadButton)"/> works in place of a real one.</summary>
    public static WindowRun ConsoleWithFedPad() => new("Tests", [nameof(FedPad), "--console"], null);

    /// <summary>Holds the fed pad's button down for some frames, then lets go and rests as long.</summary>
    public void Press(PadButton button)
    {
        Process.Send($"down {button}");
        Thread.Sleep(150);
        Process.Send($"up {button}");
        Thread.Sleep(150);
    }

    /// <summary>The console menus that take input, by type, as the fed pad's game reports them.</summary>
    public string OpenMenus() => Ask("menus");

    /// <summary>The time scale, then the virtual buttons held down, as the fed pad's game reports them.</summary>
    public string Held() => Ask("held");

    // Asks the fed pad's game a question and waits for the answer, a line that starts with the question.
    string Ask(string question)
    {
        var prefix = $"{question}:";
        var before = Process.Lines.Count(line => line.StartsWith(prefix, StringComparison.Ordinal));
        Process.Send(question);
        string[] answers = [];
        Until(() =>
            (answers = [.. Process.Lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal))]).Length
            > before
        );
        return answers[^1][prefix.Length..].Trim();
    }

    /// <summary>Keys go by their X names, such as "d", "Right" and "Escape".</summary>
    public void Tap(string key) => display.Do("key", "--delay", "0", key);

    public void Hold(string key, bool down = true) => display.Do(down ? "keydown" : "keyup", key);

    /// <summary>In window pixels from the top left, as in a screenshot.</summary>
    public void MoveTo(int x, int y) => display.Do("mousemove", "--window", window, $"{x}", $"{y}");

    public void Click(int x, int y)
    {
        MoveTo(x, y);
        display.Do("click", "1");
    }

    /// <summary>Then rests like a hand would, because the window library reports one pointer position a frame.</summary>
    public void HoldButton(bool down = true)
    {
        display.Do(down ? "mousedown" : "mouseup", "1");
        Thread.Sleep(200);
    }

    /// <summary>Turns the wheel, down for negative notches.</summary>
    public void Wheel(int notches) => display.Do("click", "--repeat", $"{Math.Abs(notches)}", notches < 0 ? "5" : "4");

    public void Type(string text) => display.Do("type", text);

    public void Focus(bool focused = true) =>
        display.Do(
            "windowfocus",
            "--sync",
            focused ? window : display.Do("search", "--maxdepth", "0", "--name", "")[^1]
        );

    /// <summary>Does what the close button of a title bar does, and returns the exit code.</summary>
    public int Close()
    {
        WindowManager.AskToClose(display.Name, nint.Parse(window));
        return Process.WaitForExit();
    }

    public void Resize(int width, int height) =>
        display.Do("windowmove", window, "0", "0", "windowsize", "--sync", window, $"{width}", $"{height}");

    public Picture Screenshot()
    {
        var geometry = display
            .Do("getwindowgeometry", "--shell", window)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return display.Capture(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>Waits for a picture that meets the condition. Failing that, it keeps the last one to look at.</summary>
    public Picture See(Func<Picture, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Picture? picture = null;
        try
        {
            Until(() => condition(picture = Screenshot()), what);
            return picture!;
        }
        catch (TimeoutException error) when (picture != null)
        {
            var path = Path.Combine(Repository.Root, "artifacts", $"failed-{Guid.NewGuid():N}.png");
            picture.Save(path);
            throw new TimeoutException($"{error.Message}\nThe window showed {path}", error);
        }
    }

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            Assert.False(Process.HasExited, $"The game ended: {Process}");
            if (condition())
                return;
            if (watch.Elapsed > ChildProcess.Patience)
                throw new TimeoutException($"Never: {what}\n{Process}");
        }
    }

    public void Dispose()
    {
        Process.Dispose();
        display.Dispose();
        scratch.Dispose();
    }
}
