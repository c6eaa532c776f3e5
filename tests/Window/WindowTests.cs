namespace Vexlane.Tests;

public sealed class WindowTests
{
    const int Amber = 0xF2BB3A;
    const int Orange = 0xF27442;
    const int Ink = 0x10142A;
    const int Wall = 0x7A4A4A;
    const int Plate = 0x355070;
    const int Bars = 0x050712;

    [Fact]
    public void TheShowcaseIsDrawnAndAnswersToRealInput()
    {
        using var run = WindowRun.Scene("showcase");

        // The first frames may be caught half shown, or before all of their art is ready.
        run.See(shot => !shot.IsBlank && Lane(shot).Find(Amber).Count > 20 && ShowsEveryGreeting(shot));
        AwaitAFewFrames(run);
        var picture = run.See(shot => Lane(shot).Find(Amber).Count > 20 && ShowsEveryGreeting(shot));
        Assert.Equal((640, 1136), (picture.Width, picture.Height));

        // The floor has no seam, and the wall hides the robot behind it.
        Assert.All(picture.Crop(0, 420, 640, 60).Pixels, pixel => Assert.InRange(pixel, Plate, 0x3B597C));
        Assert.All(picture.Crop(0, 330, 640, 55).Pixels, pixel => Assert.Equal(Wall, pixel));
        Assert.NotEmpty(Lane(picture).Find(Ink, 2));
        Assert.NotEmpty(picture.Crop(280, 1040, 80, 96).Find(Orange, 30));
        run.See(shot => shot.Crop(400, 820, 200, 140).Find(0xFFFFFF, 60).Count > 0);
        run.See(shot => !Lane(shot).Pixels.SequenceEqual(Lane(picture).Pixels));

        // The robot faces us, so its amber right hand is on our left.
        Assert.True(Lane(picture).CenterOf(Amber).X < RobotX(picture) - 10);

        run.Tap("d");
        run.See(shot => Math.Abs(RobotX(shot) - RobotX(picture) - Puppet.Stride) < 10);
        run.Click(500, 710);
        run.See(shot => Math.Abs(RobotX(shot) - 500) < 10);

        run.Focus(false);
        AwaitAFewFrames(run);
        var resumes = run.Log.Split("Resumed.").Length;
        run.Focus();
        run.Until(() => run.Log.Split("Resumed.").Length == resumes + 1);

        // At half the size, between bars, a click still lands where it points.
        run.Resize(800, 568);
        run.See(shot => shot[230, 180] == Bars && shot[250, 180] == Wall && shot[570, 180] == Bars);
        run.Click(300, 355);
        run.See(shot => Math.Abs(shot.Crop(0, 290, 800, 80).CenterOf(Orange).X - 300) < 8);

        Assert.Equal(0, run.Process.Terminate());
        Assert.Empty(run.Process.Lines);
    }

    [Fact]
    public void TheGameStartsKeepsALogAndQuitsCleanly()
    {
        using var run = WindowRun.Game();
        run.See(shot => shot[320, 568] is not (0 or Bars));
        Assert.Equal(0, run.Close());

        var log = run.Log;
        Assert.Contains("Quit.", log);
        Assert.DoesNotContain("[ERR]", log);
        Assert.DoesNotContain("Frames are painted between the game's steps", log);
        Assert.DoesNotContain(World.Get(static _ => Settings.Get("savePassphrase")), log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADisplayOrOpenGLItSaysSoInOneLine(bool hasDisplay)
    {
        using var data = new TempFolder();
        using var display = hasDisplay ? new VirtualDisplay("-extension", "GLX") : null;
        using var game = ChildProcess.Ours(display?.Name ?? "", "Desktop", "--data-dir", data.Path);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs a display with OpenGL", Assert.Single(game.Lines));
    }

    /// <summary>
    /// The developers' pictures of every screen walk the screens by pointer and keys, and fail at a missing sprite, an
    /// error in the log or a button that cannot be pressed: what each screen needs can drift from the set's own setup.
    /// </summary>
    [Fact]
    public void EveryScreenCanBePhotographed()
    {
        using var display = new VirtualDisplay();
        using var pictures = new TempFolder();
        using var shots = ChildProcess.Ours(display.Name, "Playtest", "shots", pictures.Path);
        Assert.True(shots.WaitForExit(TimeSpan.FromMinutes(5)) == 0, shots.ToString());
        Assert.Contains("robots-along.png", Directory.GetFiles(pictures.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--fly", 1, "'--fly'")]
    [InlineData("--seed=many", 1, "'many'")]
    [InlineData("--data-dir=/dev/null/saves", 1, "cannot be written")]
    public void OptionsAreAnsweredBeforeAnyWindowOpens(string option, int exitCode, string answer)
    {
        using var game = ChildProcess.Ours("", "Desktop", option);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(answer, game.ToString());
        Assert.DoesNotContain("System.", game.ToString());
    }

    [Fact]
    public void TheRobotsOutlineBlendsIntoTheFloorWithoutAGraphicsCard()
    {
        using var run = WindowRun.Scene("showcase");
        var picture = run.See(shot => !shot.IsBlank && Lane(shot).Find(Amber).Count > 20);

        // A stair-stepped edge goes from ink to floor at once; a smooth one passes through their blends.
        var blends = Lane(picture).Pixels.Count(pixel => IsBlendOf(pixel, Ink, Plate));
        Assert.True(blends >= 15, $"Only {blends} pixels blend the robot's outline into the floor.");
        Assert.Equal(0, run.Process.Terminate());
    }

    /// <summary>Whether the pixel lies between the two colours, a fifth of the way or more from either.</summary>
    static bool IsBlendOf(int pixel, int one, int other)
    {
        const int Tolerance = 6;
        var shares = new List<float>();
        for (var shift = 0; shift <= 16; shift += 8)
        {
            var (p, a, b) = (pixel >> shift & 0xFF, one >> shift & 0xFF, other >> shift & 0xFF);
            if (Math.Abs(b - a) <= Tolerance)
            {
                if (Math.Abs(p - a) > Tolerance)
                    return false;
                continue;
            }
            shares.Add((float)(p - a) / (b - a));
        }
        return shares.Count > 0
            && shares.All(share => share is >= 0.2f and <= 0.8f)
            && shares.Max() - shares.Min() < 0.15f;
    }

    /// <summary>The robot never stands still, so a changed picture is a later frame.</summary>
    static void AwaitAFewFrames(WindowRun run)
    {
        for (var i = 0; i < 3; i++)
        {
            var before = run.Screenshot();
            run.See(shot => !shot.Pixels.SequenceEqual(before.Pixels));
        }
    }

    static Picture Lane(Picture shot) => shot.Crop(0, 580, 640, 160);

    static float RobotX(Picture shot) => Lane(shot).CenterOf(Orange).X;

    static bool ShowsEveryGreeting(Picture shot) =>
        Enumerable
            .Range(0, Greetings.Lines.Length)
            .Select(line => shot.Crop(40, 30 + line * (int)Greetings.LineStep, 240, 36))
            .All(text => text.Find(0xFFFFFF).Count is >= 500 and <= 5000);
}
