using System.Buffers.Binary;

namespace Vexlane.Tests;

/// <summary>An Xvfb of a test's own, whose pixels can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const int Side = 1280;

    readonly TempFolder folder = new();
    readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        server = new ChildProcess(
            "",
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{Side}x{Side}x24",
                "-fbdir",
                folder.Path,
                "-noreset",
                "-nocursor",
                .. options,
            ]
        );
        string? Number() => server.Lines.FirstOrDefault(line => line.All(char.IsAsciiDigit));
        SpinWait.SpinUntil(() => Number() != null || server.HasExited, ChildProcess.Patience);
        Name = $":{Number() ?? throw new InvalidOperationException($"Xvfb did not start: {server}")}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string[] Do(params string[] arguments)
    {
        using var tool = new ChildProcess(Name, "xdotool", arguments);
        tool.WaitForExit();
        return tool.Lines;
    }

    /// <summary>A rectangle of the display, measured from its top left.</summary>
    public Picture Capture(int left, int top, int width, int height)
    {
        // The server keeps its screen in a file that ends with the pixels.
        var screen = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0")).AsSpan()[^(Side * Side * 4)..];
        var pixels = new int[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] =
                BinaryPrimitives.ReadInt32LittleEndian(screen[(((top + i / width) * Side + left + i % width) * 4)..])
                & 0xFFFFFF;
        return new Picture(width, height, pixels);
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}
