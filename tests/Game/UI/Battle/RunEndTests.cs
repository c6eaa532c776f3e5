/*
 * Drives battle runs to their end by death, revival, the way home or the last boss, and checks
 * which screens are up, whether time runs and what the profile keeps. Apart from the level event
 * test, which only compares dictionaries, the tests work inside World.Run: they start a run, bring
 * up a screen by a kill, a click or a key, and let the host advance by frames or seconds before
 * they assert. Screens, profile and time scale are reached through singletons and statics, so the
 * order of steps matters. A check made before the host has advanced sees the state from before the
 * screen reacted.
 */
using System.Globalization;

namespace Vexlane.Tests;

public sealed class RunEndTests
{
    /// <summary>
    /// Index of the material item that the booking test puts among the run's loot and later counts
    /// in the profile's store.
    /// </summary>
    const int Reactor = 310060;

    /// <summary>
    /// Looked up anew on each access, so that the tests hold no reference from an earlier world.
    /// </summary>
    static RootUI Root => RootUI.singleton;

    static SaveManager Profile => SaveManager.singleton;

    static bool IsResultShown => Root.BattleResultUI.SceneObject.ActiveSelf;

    /// <summary>The level event's values, against those of the query that they once came from, in order.</summary>
    [Theory]
    [InlineData(3, true, new string[0])]
    [InlineData(
        12,
        false,
        new[] { "floor", "7", "clear_time", "61.25", "ability_type_4", "2", "equip_item_head_id", "8" }
    )]
    [InlineData(1, true, new[] { "af_level", "5" })]
    public void TheLevelEventCarriesTheOutcomeAndThenTheRun(int chapter, bool cleared, string[] pairs)
    {
        // The pairs alternate key and value, so their number must be even. Parsing with the
        // invariant culture keeps "61.25" the same number on a machine whose decimal sign is a
        // comma.
        Dictionary<string, object> run = [];
        for (var i = 0; i < pairs.Length; i += 2)
            run.Add(pairs[i], float.Parse(pairs[i + 1], CultureInfo.InvariantCulture));
        // The expected side spells success as 1 or 0, while the method under test is handed the
        // bool itself and has to arrive at the same text.
        KeyValuePair<string, object>[] outcome = [new("af_level", chapter), new("af_success", cleared ? 1 : 0)];

        // The reference puts the outcome before the run's own values. ToDictionary throws on a
        // repeated key, which is what the case with a second "af_level" is for: both sides must
        // then fail alike.
        var (expected, failure) = Outcome(() => outcome.Concat(run).ToDictionary().MakeStringValueDictionary());
        var (values, error) = Outcome(() =>
            BattleResultUI.LevelEventValues(run, ("af_level", chapter), ("af_success", cleared))
        );
        // Comparing arrays checks the order of the entries as well as their content. When both
        // sides throw, both arrays are null and the exception types on the next line decide.
        Assert.Equal(expected?.ToArray(), values?.ToArray());
        Assert.Equal(failure?.GetType(), error?.GetType());

        // Turns a thrown ArgumentException into a value that can be compared. An exception of
        // another kind passes through and fails the test.
        static (Dictionary<string, string>?, Exception?) Outcome(Func<Dictionary<string, string>> make)
        {
            try
            {
                return (make(), null);
            }
            catch (ArgumentException exception)
            {
                return (null, exception);
            }
        }
    }

    [Fact]
    public void AfterAReviveTheNextRoomFightsAndASecondDeathEndsTheRun() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            // Exactly the price of one revival, so the balance must end at 0.
            Profile.Ruvi = 50;
            // Taken before the death, to show that reviving neither adds to nor takes from the
            // experience earned so far.
            var floorExp = hero.accountExp;
            world.KillHero();
            Assert.Equal("4", Root.ResurrectionUI.m_labelCountdown.Text);

            world.Click(Root.ResurrectionUI.m_btnRevive);
            Assert.Equal((0, hero.maxHp, 1, floorExp), (Profile.Ruvi, hero.hp, Time.Scale, hero.accountExp));
            Assert.Equal(BackButtonEvent.EnableMode.Normal, BackButtonEvent.MODE_ENABLE);
            var room = world.EnterNextRoom();
            // A wounded enemy is the sign that the revived hero really fights on; the wait ends as
            // soon as one has lost health.
            world.Host.Until(() => room.enemyDataList.Exists(enemy => enemy.hp < enemy.maxHp));

            world.KillHero();
            // The second death goes straight to the result, without offering another revival.
            Assert.Equal((true, false), (IsResultShown, Root.ResurrectionUI.IsPlay));
            // The room in which the hero fell does not count: a death in stage 3 leaves a progress
            // of 2.
            Assert.Equal(room.GetStageNumber() - 1, Profile.ChapterProgress[1]);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEscapePressedAsARunEndingScreenOpensDoesNotAnswerIt(bool isResult) =>
        World.Run(
            isResult,
            static (world, isResult) =>
            {
                var hero = world.StartRun();
                // A delegate rather than a value, because the screen's state has to be read again
                // after the frames below.
                Func<bool> isOpen = isResult ? () => IsResultShown : () => Root.ResurrectionUI.IsPlay;
                // The key goes down before the screen opens and is released three frames after, so
                // neither the held key nor its release may count as an answer.
                Keyboard.Report(Key.Escape, true);
                // The result is opened directly, while the revival screen comes up by itself once
                // the hero has lost all health.
                if (isResult)
                    Root.ShowBattleResult(hero.heroData);
                else
                    hero.HpDown(hero.heroData.hp);
                world.Host.Frames(3);
                Keyboard.Report(Key.Escape, false);
                world.Host.Frames(3);
                Assert.True(isOpen(), "The press that began before the screen answered it.");

                // A tap goes down and up with the screen already open, so this one must close it.
                world.Host.Tap(Key.Escape);
                world.Host.Frames(2);
                Assert.False(isOpen(), "A press made on the screen did not answer it.");
            }
        );

    [Fact]
    public void EscapeDoesNotPauseOverTheResultOfADeath() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.KillHero();
            // The first press declines the revival and brings up the result. The other two meet
            // the result and must neither dismiss it nor open the pause screen.
            for (var presses = 0; presses < 3; presses++)
            {
                world.Host.Tap(Key.Escape);
                Assert.Equal((true, false, 0), (IsResultShown, Root.PauseUI.IsPlay, Time.Scale));
            }
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TimeStandsUntilBothThePauseAndAChoiceThatOpenedWithItAreClosed(bool pauseFirst) =>
        World.Run(
            pauseFirst,
            static (world, pauseFirst) =>
            {
                world.StartRun();
                // Two screens now hold time at once, the choice and the pause above it.
                Root.LevelUpAbilitySelectUI.SetActive(true);
                Root.ShowPauseAndSetData();
                Action[] closings = [Root.PauseUI.EventPlay, Root.LevelUpAbilitySelectUI.abilities[0].OnButtonClicked];
                // Enumerable.Reverse is called by name because it yields a reversed sequence and
                // leaves the array as it is, unlike an in-place reversal.
                foreach (var close in pauseFirst ? closings : Enumerable.Reverse(closings))
                {
                    // Checked before each closing, so on the second round it shows that closing
                    // the first screen alone did not set time going.
                    Assert.Equal(0, Time.Scale);
                    close();
                    world.Host.Frames(3);
                }
                Assert.Equal(1, Time.Scale);
            }
        );

    [Fact]
    public void TooLittleRuviOpensTheShopAndTheCountdownWaitsForIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            // One short of the 50 that a revival takes.
            Profile.Ruvi = 49;
            world.KillHero();
            world.Click(Root.ResurrectionUI.m_btnRevive);
            // Longer than the whole countdown, which runs out in under five seconds when nothing
            // interrupts it. That no result has come shows the countdown stood still behind the
            // shop.
            world.Host.Seconds(6);
            Assert.Equal((49, true, false), (Profile.Ruvi, Root.SimpleShopUI.IsPlay, IsResultShown));

            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            // The first Escape closes only the shop and returns to the revival screen with time
            // still stopped; the second one declines the revival.
            Assert.Equal((false, true, 0), (Root.SimpleShopUI.IsPlay, Root.ResurrectionUI.IsPlay, Time.Scale));
            world.Host.Tap(Key.Escape);
            world.Host.Frames(2);
            Assert.Equal((true, false), (IsResultShown, Root.PauseUI.IsPlay));
        });

    // The top-up shop stays open over a run whose time goes on once the vendor that sent the player there closes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoingHomeFromAPauseTakesTheScreenBeneathAlong(bool isShop) =>
        World.Run(
            isShop,
            static (world, isShop) =>
            {
                world.StartRun();
                // Either the shop or the result of a death lies beneath the pause, and leaving for
                // home has to clear both kinds.
                if (isShop)
                    Root.ShowSimpleShop();
                else
                {
                    world.KillHero();
                    world.Click(Root.ResurrectionUI.m_btnClose);
                }
                Root.ShowPauseAndSetData();
                world.Host.Seconds(0.4);
                world.Click(Root.PauseUI.m_btnHome);
                world.Host.Frames(2);
                Assert.Equal(
                    (false, false, true, 1),
                    (
                        IsResultShown,
                        Root.SimpleShopUI.SceneObject.ActiveInHierarchy,
                        Root.WorldUI.IsActiveAndEnabled,
                        Time.Scale
                    )
                );
            }
        );

    [Fact]
    public void TheCountdownLeadsToTheResultWhichBooksAndSavesTheRun() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            var ruvi = Profile.Ruvi;
            // Further than this run gets, so the unchanged 9 at the end shows that a shorter run
            // does not lower the record.
            Profile.ChapterProgress[1] = 9;
            (hero.money, hero.cash, hero.accountExp) = (1240, 40, 30);
            // Three stacks of 3, 2 and 4 make 9 loose reactors, so the result has to add up stacks
            // of the same item.
            hero.loots.AddRange(((int[])[3, 2, 4]).Select(count => Profiles.Stack(Reactor, count)));
            // Ten more lie in the separate list of stored loot. The result shows 9 + 10 = 19, yet
            // the profile's store gains only the 9 loose ones.
            hero.storedLoots.Add(Profiles.Stack(Reactor, 10));
            world.KillHero();
            world.Host.Seconds(4.4);
            // After 4.4 seconds the label already reads 0 but the result is not due yet; it must
            // be there 0.3 seconds later.
            Assert.Equal(("0", false), (Root.ResurrectionUI.m_labelCountdown.Text, IsResultShown));
            world.Host.Seconds(0.3);

            var icons = Root.BattleResultUI.GetComponentsInChildren<IconMgr>();
            Assert.Equal(["X 19", "X 1,240", "X 40"], icons.Select(icon => icon.m_labelCount!.Text));
            // Wiped in memory only, so that the 1240 checked after loading can have come from
            // nothing but the save.
            Profile.Bolt = 0;
            Assert.True(Profile.Load());
            // The run's money becomes Bolt, its cash is added to the Ruvi held before, and its
            // account experience arrives as PlayerExp.
            Assert.Equal((1240, ruvi + 40, 30), (Profile.Bolt, Profile.Ruvi, Profile.PlayerExp));
            Assert.Equal(9, Profile.MaterialItemStoreData.GetCountById(Reactor));
            Assert.Equal((9, 1), (Profile.ChapterProgress[1], Profile.GameResultShowCount));
            Assert.Empty(Image.MissingSprites);
        });

    // The hero's last shots may kill an enemy in the step its health runs out, before the death is noticed.
    [Fact]
    public void ALevelEarnedAsTheHeroFallsOpensNoChoiceOverTheDeathNorAtHome() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var data = hero.heroData;
            // No frame passes between the lethal damage and the experience, so the level is earned
            // while the flow has not yet reached its Death state.
            hero.HpDown(data.hp);
            hero.AddExp(data.expToLvUp);
            world.Host.Until(() => GameFlow.FloorState == GameStageManager.State.Death);
            world.Host.Seconds(0.4);
            Assert.False(Root.LevelUpAbilitySelectUI.SceneObject.ActiveSelf);

            world.Click(Root.ResurrectionUI.m_btnClose);
            // The result ignores presses for its first second, so the click that leaves it has to
            // come later than that.
            world.Host.Seconds(1.2);
            world.Host.Click(Root.BattleResultUI.SceneObject.ScreenPoint());
            world.Host.Until(() => Root.WorldUI.IsActiveAndEnabled, 3);
            // Time at home for a choice that was only postponed to show itself.
            world.Host.Seconds(1);
            Assert.Equal((false, 1), (Root.LevelUpAbilitySelectUI.SceneObject.ActiveSelf, Time.Scale));
        });

    [Fact]
    public void AChoiceStillOpenWhenTheRunEndsStaysBehindWithIt() =>
        World.Run(static world =>
        {
            // The choice is left unanswered on purpose: going home must close it, or it would stay
            // open over the lobby.
            world.StartRun();
            Root.LevelUpAbilitySelectUI.SetActive(true);
            Root.ShowPauseAndSetData();
            world.Host.Seconds(0.4);
            world.Click(Root.PauseUI.m_btnHome);
            world.Host.Frames(2);
            Assert.Equal((true, false), (Root.WorldUI.IsActiveAndEnabled, Root.LevelUpAbilitySelectUI.IsPlay));
        });

    [Fact]
    public void ThePressThatLeavesTheResultWaitsASecondAndDoesNotClickPlay() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            world.Host.Seconds(1);
            // The place of the Play button is measured while the lobby is up and used later to
            // click the same spot on the result.
            var play = Root.WorldUI.m_btnPlay.SceneObject.ScreenPoint();
            world.StartRun();
            world.KillHero();
            world.Click(Root.ResurrectionUI.m_btnClose);
            world.Host.Seconds(0.5);
            // Half a second in, the press is too early: the result stays and time remains stopped.
            world.Host.Click(play);
            Assert.Equal((true, 0), (IsResultShown, Time.Scale));

            world.Host.Seconds(0.6);
            // Now 1.1 seconds have passed. Starting and ending at the same point makes this a
            // press held for 60 frames, whose release can fall on the lobby's Play button once the
            // result is gone.
            world.Host.Drag(play, play, frames: 60);
            world.Host.Seconds(1);
            // Still the title state, so the press did not also start a new run.
            Assert.Equal((int)GameSceneManager.State.Title, GameSceneManager.curState);
            Assert.Equal((false, 1, Profile.GetMaxEnergy()), (IsResultShown, Time.Scale, Profile.Energy));
        });

    [Fact]
    public void BeatingTheLastBossShowsTheResultAndClearsTheChapter() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var chapter = ChapterInformer.Get(1)!;
            Dictionary<string, string> reported = [];
            // Other events pass through the same handler, so only the level event replaces what
            // was kept, and its values are copied.
            Attribution.RichEventSent += (name, values) =>
                reported = name == "af_level_achieved" ? new(values) : reported;
            var hero = world.StartRun(floor: chapter.GetFinalFloor()).heroData;
            // The hero must not die on the way, since a death would also show a result and end the
            // loop for the wrong reason.
            GameStageManager.MODE_HeroDamageImmune = true;
            world.EnterNextRoom();
            // The bound keeps a run that gets stuck from looping forever; the assertion after the
            // loop then reports it.
            for (var turn = 0; turn < 300 && !IsResultShown; turn++)
            {
                world.Host.Seconds(0.4);
                var room = hero.room!;
                // An open choice comes first because it stops time. After that a cleared room is
                // left if it has an exit, and otherwise one living enemy is killed per turn.
                if (Root.LevelUpAbilitySelectUI.IsPlay)
                    Root.LevelUpAbilitySelectUI.abilities[0].OnButtonClicked();
                else if (room.isThisRoomCleared && room.nextRoomList.Count > 0)
                    world.EnterNextRoom();
                else if (room.enemyDataList.Find(enemy => enemy.IsActiveAndEnabled && enemy.hp > 0) is { } enemy)
                    enemy.GetComponent<EnemyCommander>()!.HpDown(enemy.hp);
                world.Host.Tap(Key.F);
            }

            Assert.True(IsResultShown);
            Assert.True(chapter.IsCleared());
            // Clearing chapter 1 moves the player on to chapter 2, or leaves them at the highest
            // chapter there is if that is 1.
            Assert.Equal(Math.Min(2, ChapterInformer.GetMaxChpaerID()), Profile.RecentChapter);
            Assert.Equal(("1", $"{chapter.GetTotalStageCount()}"), (reported["af_success"], reported["floor"]));

            // Escape must lead from the result to the lobby without opening the pause screen on
            // the way.
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(1);
            Assert.Equal((true, false, 1), (Root.WorldUI.IsActiveAndEnabled, Root.PauseUI.IsPlay, Time.Scale));
        });
}
