/*
 * Plays the game in a real window with mouse clicks and held keys, and follows its progress only
 * through the log. Worlds inside the test process come first: one yields the window positions of
 * the play button and the first ability card, another saves a strong profile into the data folder
 * that the window run then opens. After that, each stage repeats an action until its line is
 * logged.
 */
using System.Diagnostics;

namespace Vexlane.Tests;

public sealed class RealWindowRunTests
{
    /// <summary>On a busy machine the game's time runs slower than the clock's.</summary>
    static readonly TimeSpan patience = TimeSpan.FromMinutes(3);

    [Fact]
    public void RealClicksAndKeysStartARunAndWinARoom()
    {
        // The positions are measured in this world but clicked in the window, so both must lay out
        // the screen at the same size.
        var (play, card) = World.Get(static world =>
        {
            var root = world.BootToLobby();
            world.Host.Seconds(1);
            var play = InWindow(root.WorldUI.m_btnPlay);
            world.StartRun();
            root.LevelUpAbilitySelectUI.SetActive(true);
            world.Host.Seconds(1);
            return (play, InWindow(root.LevelUpAbilitySelectUI.abilities[0]));
        });

        // These hands cannot dodge, so the hero must be sturdy enough to win where it stands.
        using var data = new TempFolder();
        World.Run(
            static world =>
            {
                const int Level = 100;
                world.BootToLobby();
                var profile = SaveManager.singleton;
                profile.TalentLevel[TalentIndex.Armour] = profile.TalentLevel[TalentIndex.Power] = Level;
                Assert.True(profile.Save() && profile.Load());
                Assert.InRange(world.StartRun().heroData.maxHp, 2000, int.MaxValue);
            },
            new WorldOptions(data.Path)
        );

        using var run = WindowRun.Game(data.Path);
        run.See(shot => !shot.IsBlank);
        RepeatUntilLogged(run, "floor : 1", () => run.Click(play.X, play.Y));

        run.Hold("w");
        RepeatUntilLogged(run, "A battle begins.", () => { });
        run.Hold("w", down: false);

        // The hero shoots by standing. A side step now and then finds a line past the props.
        const int BeatsPerSideStep = 40;
        var beat = 0;
        RepeatUntilLogged(
            run,
            "The battle is won.",
            () =>
            {
                // The key changes every 80 beats: "a" up to beat 79, "d" from 80 to 159. Within
                // each 40 beats it goes down at beat 36 and up at 39, when the card is clicked
                // too, in case a level-up waits for a choice.
                var key = ++beat / BeatsPerSideStep % 4 < 2 ? "a" : "d";
                run.Hold(key, down: beat % BeatsPerSideStep >= BeatsPerSideStep - 4);
                if (beat % BeatsPerSideStep != BeatsPerSideStep - 1)
                    return;

                run.Hold(key, down: false);
                run.Click(card.X, card.Y);
            }
        );

        Assert.Equal(0, run.Process.Terminate());
        Assert.DoesNotContain("[ERR]", run.Log);
    }

    static (int X, int Y) InWindow(Component widget)
    {
        var point = widget.SceneObject.ScreenPoint();
        // Screen points count y from the bottom and window clicks from the top, so y is flipped.
        return ((int)point.X, Screen.Height - (int)point.Y);
    }

    static void RepeatUntilLogged(WindowRun run, string line, Action action)
    {
        // The whole log is searched, so a line logged before the call ends the loop without
        // running the action.
        for (var watch = Stopwatch.StartNew(); !run.Log.Contains(line); Thread.Sleep(100))
        {
            Assert.True(!run.Process.HasExited && watch.Elapsed < patience, $"Never: {line}\n{run.Log}");
            action();
        }
    }
}
