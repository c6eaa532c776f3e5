/*
 * Plays through a console run with the pad and photographs its screens in the order in which a
 * player meets them: title, starting ability, HUD, main menu, portal, roulette, and at last death
 * and the result. Tap sends the presses, and Host.Until waits where a screen opens in its own
 * time. The highlight carries over from one visit to the next, so the presses form one chain.
 */
namespace Vexlane.Playtest;

/// <summary>The console build's menus and HUD, and the run's popups with their highlight, worked by the pad alone.</summary>
sealed class ConsoleShots : ShotSet
{
    const int RouletteNpc = 1005;

    protected override bool IsConsole => true;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    protected override void Take()
    {
        Host.Until(() => UIRootSwitch.switchTitle is { state: (int)ActivableMenu.State.OpenAndActive });
        Shoot("console-title");
        Tap(PadButton.Down, PadButton.South, PadButton.Right);
        Shoot("console-language");
        // Leaves the language page, climbs back to the entry above it and starts the run there.
        Tap(PadButton.East, PadButton.Up, PadButton.South);

        Host.Until(() => Root.LevelUpAbilitySelectUI.IsPlay);
        Tap(PadButton.Down);
        Shoot("console-level-up");
        Tap(PadButton.South);
        // Play alone isn't enough: the clock must also be back at its normal rate after the choice
        // of an ability.
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play && Time.Scale == 1);
        Shoot("console-hud");

        Tap(PadButton.Start);
        Shoot("console-main-menu");
        Tap(PadButton.South);
        Shoot("console-character");
        Tap(PadButton.East);
        Host.Seconds(0.6);

        // The play mode is the eighth entry, below the menus of the parts, items, robot, bosses, memories and settings.
        Tap(PadButton.Down, PadButton.Down, PadButton.Down, PadButton.Down, PadButton.Down, PadButton.Down);
        // The seventh Down. The highlight is still on the first entry after the character page,
        // and 1 + 7 = 8.
        Tap(PadButton.Down, PadButton.South);
        Shoot("console-play-mode");
        Tap(PadButton.Down, PadButton.South);
        Shoot("console-guide");
        Tap(PadButton.East);
        Host.Seconds(0.6);
        Tap(PadButton.East);
        Host.Seconds(0.6);
        // The two Easts above led back to the main menu, still on the eighth entry, so one Down
        // reaches the ninth.
        Tap(PadButton.Down, PadButton.South);
        Shoot("console-question");
        Tap(PadButton.East);
        Host.Seconds(0.6);
        Tap(PadButton.East);
        Host.Seconds(0.6);

        Hero.StartRoutine(ConsoleBuild.CoPortal(3));
        Shoot("console-floor-list");
        Tap(PadButton.Up, PadButton.South);
        Shoot("console-portal");
        Tap(PadButton.East);
        Host.Seconds(0.6);
        Tap(PadButton.East);

        NPCManager.Make(RouletteNpc, default, Hero.Transform.Position, true);
        Host.Until(() => Root.AddRewardUI.IsPlay);
        Shoot("console-roulette");
        Tap(PadButton.South);
        Host.Until(() => !Root.AddRewardUI.IsPlay);

        // Taking away just the health that is left brings the hero to zero. It comes last because
        // the shots after it end the run.
        Hero.HpDown(Hero.heroData.hp);
        Host.Until(() => Root.ResurrectionUI.SceneObject.ActiveSelf);
        Tap(PadButton.Down);
        Shoot("console-revive");
        Tap(PadButton.South);
        Shoot("console-destruction");
        Tap(PadButton.East);
        Shoot("console-result", after: 3.2);
    }

    void Tap(params PadButton[] buttons)
    {
        // The buttons are pressed one after another, not together, each held for three frames and
        // released for three, so that a repeated button counts as a new press.
        foreach (var button in buttons)
        {
            Pad.Report(button, true);
            Host.Frames(3);
            Pad.Report(button, false);
            Host.Frames(3);
        }
    }
}
