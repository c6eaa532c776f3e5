/*
 * Plays a run from the lobby's Play button to the fall of the boss, with the bot in control
 * between shots. PlayUntil steps the bot until a condition holds and then releases its hands, so
 * that Shoot takes the moment just reached. The conditions follow the order of a run, so a new one
 * belongs where the bot would meet it.
 */
namespace Vexlane.Playtest;

/// <summary>The HUD, banners and cutscenes of the first chapter, as the <see cref="Bot"/> plays it.</summary>
sealed class RunShots : ShotSet
{
    /// <summary>
    /// Counts the steps of a single PlayUntil call, not of the whole run.
    /// </summary>
    const int MostDecisions = 6000;

    Bot bot = null!;

    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static bool IsInCutscene => Screens.eventAni.SceneObject.ActiveSelf;

    protected override void Take()
    {
        bot = new Bot(Host);
        Click(Root.WorldUI.m_btnPlay);
        Shoot("floor-banner");
        GameStageManager.MODE_HeroDamageImmune = true;
        // The check on time keeps the shot from falling in a moment when the game is halted.
        PlayUntil(() => Root.GetItemBoardForUI.labelAbility.IsActiveAndEnabled && Time.Scale > 0);
        Shoot("start-room");
        PlayUntil(() => Screens.popup_clear.IsActiveAndEnabled && Time.Scale > 0);
        Shoot("room-cleared", after: 0.4);
        PlayUntil(() => Hero.IsHeroInBattle() && Time.Scale > 0);
        Press(Key.Escape);
        Shoot("pause");
        Press(Key.Escape);
        PlayUntil(() => Hero.npcDataCollide is { IsPortal: true });
        // The wait is cut to 0.05 seconds to stay close to the moment of contact.
        Shoot("portal", after: 0.05);

        ShootCutscene("entrance");
        PlayUntil(() => Root.BattleHUDUI.GetBossBattleActive() && Root.BattleHUDUI.GetBossHp().targetValue < 0.6f);
        Shoot("boss", after: 0.05);
        ShootCutscene("defeat");
        Shoot("boss-falls");
    }

    /// <summary>
    /// The bot plays on until a cutscene starts. Each line then gets 7 seconds before its shot and
    /// F calls up the next, so three lines give NAME-1 to NAME-3.
    /// </summary>
    void ShootCutscene(string name)
    {
        PlayUntil(() => IsInCutscene);
        for (var line = 1; IsInCutscene; line++)
        {
            Shoot($"{name}-{line}", after: 7);
            Press(Key.F);
            Host.Seconds(1);
        }
    }

    void PlayUntil(Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds costs no step at
        // all.
        for (var decision = 0; !condition(); decision++)
        {
            if (decision == MostDecisions)
                throw new StartException("The bot is stuck.");
            bot.Step();
        }
        bot.Hands.LetGo();
    }
}
