/*
 * Starts the desktop program on a data folder that another process holds, that a killed process
 * has left behind, or whose lock cannot be opened, and checks the exit code and the single line
 * printed. The holder is a child of the test program that runs Hold, which takes the folder,
 * prints one line and sleeps.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class SharedDataFolderTests
{
    const string Holding = "Holding the folder.";

    [Fact]
    public void ASecondCopySaysThatTheFolderIsInUseAndAKilledCopyLeavesItFree()
    {
        using var data = new TempFolder();
        // The holder never exits by itself, so the end of this block has to stop it by force
        // before the third start.
        using (var first = ChildProcess.Ours("", "Tests", nameof(SharedDataFolderTests), data.Path))
        {
            Assert.True(SpinWait.SpinUntil(() => first.Lines.Length > 0, ChildProcess.Patience), "It never started.");
            Assert.Equal([Holding], first.Lines);

            using var second = ChildProcess.Ours("", "Desktop", "--data-dir", data.Path);
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains($"is using the data folder {data.Path}.", Assert.Single(second.Lines));
        }

        // Past the folder, it stops only for want of a display.
        using var third = ChildProcess.Ours("", "Desktop", "--data-dir", data.Path);
        Assert.Equal(1, third.WaitForExit());
        Assert.Contains("needs a display with OpenGL", Assert.Single(third.Lines));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    public void ALockThatCannotBeOpenedStopsTheStartWithAMessage(string what)
    {
        using var data = new TempFolder();
        var lockFile = Path.Combine(data.Path, "lock");
        if (what == "a folder")
            Directory.CreateDirectory(lockFile);
        else
            File.CreateSymbolicLink(lockFile, lockFile);
        using var copy = ChildProcess.Ours("", "Desktop", "--data-dir", data.Path);
        Assert.Equal(1, copy.WaitForExit());
        Assert.Contains($"The data folder {data.Path} cannot be written.", Assert.Single(copy.Lines));
    }

    internal static void Hold(string folder)
    {
        GameSetup.Create(folder, seed: 1);
        // Printed only once Create has returned, so a parent that reads the line knows that the
        // folder is already held.
        Console.WriteLine(Holding);
        Thread.Sleep(Timeout.Infinite);
    }
}
