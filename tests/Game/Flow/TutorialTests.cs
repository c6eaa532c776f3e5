/*
 * Plays the tutorial's commands in a hosted game world and checks what they show, give and count.
 * A typical test calls Begin, writes rows for a group with Script, starts that group with
 * Director.Play, steps the host by frames or seconds, and then reads labels, active flags and the
 * static counters and mode flags on Tutorial. Commands of a group run in row order and a wait
 * holds back the rows after it, so many scripts end in showTitle: "01 Title" turning active is the
 * mark that the waits before it are over. The last test drives a ButtonsScript directly, without
 * the table.
 */
using System.Globalization;

namespace Vexlane.Tests;

public class TutorialTests
{
    static Tutorial Director => Tutorial.singleton;

    /// <summary>
    /// Finds inactive parts too, which the tests rely on when they assert that a panel is hidden.
    /// The path may be a bare name at some depth or several names joined by slashes. A path that
    /// matches nothing ends the test with a null reference.
    /// </summary>
    static SceneObject Part(string path) => Director.Transform.FindDeepChild(path)!.SceneObject;

    static string Text(string path) => Part(path).GetComponent<Label>()!.Text;

    /// <summary>Gives the tutorial's table one group of commands, each "command string number …" with up to four numbers.</summary>
    static void Script(int group, params string[] lines)
    {
        var rows = lines.Select(
            (line, order) =>
            {
                var words = line.Split(' ');
                // Words that a line leaves out count as 0. A word that is present from the third
                // on must be a number, or Parse throws. The invariant culture keeps the point as
                // decimal sign whatever the machine's settings.
                float Number(int at) => words.Length > at ? float.Parse(words[at], CultureInfo.InvariantCulture) : 0;
                return new Data_Tutorial_BehaviorRow
                {
                    m_UniqueIndex = group * 100 + order,
                    m_Group = group,
                    m_Command = words[0],
                    m_String1 =
                        words.Length > 1 && !float.TryParse(words[1], CultureInfo.InvariantCulture, out _)
                            ? words[1]
                            : "",
                    m_Number1 =
                        words.Length > 1 && float.TryParse(words[1], CultureInfo.InvariantCulture, out var first)
                            ? first
                            : 0,
                    m_Number2 = Number(2),
                    m_Number3 = Number(3),
                    m_Number4 = Number(4),
                };
            }
        );
        // The spread runs the lazy query here, once. Groups put earlier stay in the table: the
        // dodge quest test puts group 7 and then group 1, and needs both.
        TableManager._DATA_TUTORIAL_BEHAVIOR.Put([.. rows]);
    }

    /// <summary>
    /// Starts a run, so that a hero exists, and switches the director's object on. Tests call it
    /// before Director.Play, and those that don't need the hero ignore the result.
    /// </summary>
    static HeroCommander Begin(World world)
    {
        var hero = world.StartRun();
        Director.SceneObject.SetActive(true);
        return hero;
    }

    [Fact]
    public void ThePanelCommandsShowTheirTextsPicturesAndTheOneTouchHintAskedFor() =>
        World.Run(static world =>
        {
            Begin(world);
            Script(
                1,
                "showTitle imagine_title",
                "showMainSystem tutorial_move",
                "showExplain 3",
                "showExplain 5",
                "showTouch 13"
            );
            Director.Play(1);
            // None of the five commands waits, so a single frame is enough for all of them to have
            // taken effect.
            world.Host.Frames(1);

            Assert.Equal(("imagine_title".AsKey(), "tutorial_move".AsKey()), (Text("Label_01"), Text("Label_02")));
            // The number of showExplain picks the panel whose name starts with it. Asking for 3
            // and then 5 leaves both on, so a later showExplain does not hide an earlier one.
            Assert.Equal(
                [false, false, true, false, true],
                ((string[])["01 Move", "02 Shooting", "03 Jump", "04 Fiver", "05 Portal"]).Select(name =>
                    Part(name).ActiveSelf
                )
            );
            // Among the hints, just the child named like the argument may be on, and the
            // neighbouring "switch" set must stay off as a whole.
            var hints = Part("05 Touch/mobile").Transform.Children.ToArray();
            Assert.Equal(
                ["13"],
                hints.Where(hint => hint.SceneObject.ActiveSelf).Select(hint => hint.SceneObject.Name)
            );
            Assert.False(Part("05 Touch/switch").ActiveSelf);

            Script(2, "hideAllExceptBG");
            Director.Play(2);
            world.Host.Frames(1);
            // Looks at direct children only: the panels that group 1 opened must be off again,
            // with the background as the one left.
            Assert.Equal(
                [Tutorial.BG],
                Director
                    .Transform.Children.ToArray()
                    .Where(panel => panel.SceneObject.ActiveSelf)
                    .Select(panel => panel.SceneObject.Name)
            );
        });

    /// <summary>
    /// The first number chooses what is given: 2 adds money, 3 adds cash and 4 adds the consumable
    /// whose id is the second number, so (4, 1, 3) means three of item 1. Kind 9 matches none of
    /// these, and then nothing may be given or written.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 150, "X 150 ")]
    [InlineData(3, 0, 20, "X 20 ")]
    [InlineData(4, 1, 3, "X 3 ")]
    [InlineData(9, 0, 5, "")]
    public void ARewardIsGivenToTheHeroAndNamedWithItsAmount(int kind, int item, int amount, string label) =>
        World.Run(
            (kind, item, amount, label),
            static (world, reward) =>
            {
                var hero = Begin(world).heroData;
                // Read before the command runs, so that the check compares differences and does
                // not depend on what a new hero owns. An item the hero has none of reads as 0.
                var (money, cash, stuff) = (
                    hero.money,
                    hero.cash,
                    hero.consumeItemStuffStoreDic.GetValueOrDefault(reward.item)
                );
                Script(1, $"showCompleteAndGiveItems imagine_clear {reward.kind} {reward.item} {reward.amount}");
                Director.Play(1);
                world.Host.Frames(1);

                Assert.Equal("imagine_clear".AsKey(), Text("01 Reward/Label_Title"));
                // The label is the amount followed by the supplyComplete text, which is why the
                // expected amounts end in a space. For kind 9 both halves are empty and the
                // expected gain is 0.
                var (given, unshown) = reward.label == "" ? (0, "") : (reward.amount, "supplyComplete".AsKey());
                Assert.Equal(reward.label + unshown, Text("01 Reward/Label"));
                Assert.Equal(
                    reward.kind switch
                    {
                        2 => (money + given, cash, stuff),
                        3 => (money, cash + given, stuff),
                        4 => (money, cash, stuff + given),
                        _ => (money, cash, stuff),
                    },
                    (hero.money, hero.cash, hero.consumeItemStuffStoreDic.GetValueOrDefault(reward.item))
                );
            }
        );

    [Fact]
    public void AJumpWaitCountsOnlyItsOwnJumpsAndShowsThemAgainstItsGoal() =>
        World.Run(static world =>
        {
            Begin(world);
            Part("06 Etc").SetActive(true);
            // Reports a jump before the wait begins. The count of 0 right after Play shows that it
            // is not carried over.
            Tutorial.OnHeroJump();
            Script(1, "waitForJump 3", "showTitle imagine_title");
            Director.Play(1);
            // Read without stepping a frame, so the first command of a group has to start inside
            // the Play call itself.
            Assert.Equal((true, 0), (Tutorial.MODE_CountJump, Tutorial.jumpCount));

            for (var jump = 1; jump <= 3; jump++)
            {
                Assert.False(Part("01 Title").ActiveSelf);
                world.Host.Tap(Key.G);
                world.Host.Seconds(1.2);
                Assert.Equal(("JUMP", jump), (Text("DodgeMode/Label01"), Tutorial.jumpCount));
                // The third jump reaches the goal and ends the wait, so the progress text is
                // compared only for "1 / 3" and "2 / 3".
                if (jump < 3)
                    Assert.Equal($"{jump} / 3", Text("DodgeMode/Label02"));
            }
            world.Host.Frames(2);
            Assert.Equal((false, true), (Tutorial.MODE_CountJump, Part("01 Title").ActiveSelf));

            // A jump after the wait has ended must neither raise the count nor clear it.
            world.Host.Tap(Key.G);
            world.Host.Seconds(1.2);
            Assert.Equal(3, Tutorial.jumpCount);
        });

    [Fact]
    public void DodgeWaitsAndTheDebrisWaitEndOnTheCountsThatTheHeroAndTheDebrisReport() =>
        World.Run(static world =>
        {
            var hero = Begin(world);
            // Three waits in a row. The mode flag of the next wait coming on tells the test that
            // the one before it has ended, so the test moves along by those flags.
            Script(1, "waitForDodgeMode 1", "waitForDodgeBarrior 1", "waitForCollectDebris", "showTitle imagine_title");
            Director.Play(1);

            // Outside a running tutorial a dodge is not counted.
            hero.PlayDodgeMode();
            world.Host.Seconds(3);
            Assert.Equal(0, Tutorial._dodgeModeCount);

            // The group was already playing during the first dodge, so it is this call, not Play,
            // that makes the second one count.
            Tutorial.OnTutorialStartAfterActive();
            hero.PlayDodgeMode();
            world.Host.Until(() => Tutorial.MODE_CountDodgeBarrior);
            Assert.Equal((1, false), (Tutorial._dodgeModeCount, Tutorial.MODE_CountDodgeMode));

            hero.heroData.EnterDodgeBarriorMode();
            world.Host.Until(() => Tutorial.MODE_CollectDebris);
            Assert.Equal(1, Tutorial._dodgeModeBarrior);

            // The debris is made at the hero's position and told to hand its items back, which
            // reports one collection. The command carries no number, so its m_Number1 is 0, and
            // one debris still ends the wait.
            var debris = NPCManager.Make(RunActions.UpgradeNpc, default, hero.Transform.Position, true)!;
            debris.GetComponent<NPCCommander>()!.GiveBackItemsToHero(isSendAnalytics: false);
            world.Host.Frames(2);
            Assert.Equal(
                (1, false, true),
                (Tutorial.collectDebrisCount, Tutorial.MODE_CollectDebris, Part("01 Title").ActiveSelf)
            );
        });

    // Each quest stops time in the hero's dodge, waits for a fresh press of its button and ends on the second count.
    [Theory]
    [InlineData("dodgeBarriorQuest", "13")]
    [InlineData("dodgeAttackQuest", "01")]
    public void ADodgeQuestStopsTimeForAFreshPressAndEndsOnItsSecondCount(string quest, string hint) =>
        World.Run(
            (quest, hint),
            static (world, asked) =>
            {
                var (quest, hint) = asked;
                var hero = Begin(world);
                Tutorial.OnTutorialStartAfterActive();
                var isAttack = quest == "dodgeAttackQuest";
                var button = isAttack ? Key.F : Key.G;
                // Switched off first, so that finding it active two frames after Play proves that
                // the quest turned it on.
                Part("06 Etc").SetActive(false);
                // The test never plays group 7 itself; the attack quest does. It shows a panel at
                // once and then needs two touches before it reaches showMainSystem, which leaves
                // time to see whether the quest stops it.
                Script(7, "showExplain 1", "waitForTouch", "waitForTouch", "showMainSystem imagine_title");
                Script(1, quest, "showTitle imagine_title");
                Director.Play(1);
                world.Host.Frames(2);
                Assert.True(Part("06 Etc").ActiveSelf && Part($"05 Touch/mobile/{hint}").ActiveSelf);
                Assert.True(isAttack ? Tutorial.MODE_CountDodgeAttack : Tutorial.MODE_CountDodgeBarrior);

                hero.PlayDodgeMode();
                // Steps by frames because the game's time scale is expected to be 0 here. While
                // time stands still the background is shown with its collider off; the press below
                // reverses all three values.
                world.Host.Frames(2);
                var background = Part("Bg_BK");
                Assert.Equal(
                    (0f, true, false),
                    (Time.Scale, background.ActiveSelf, background.GetComponent<BoxCollider>()!.enabled)
                );

                // The button goes down only after time has stopped, which is what makes the press
                // a fresh one. Press and release are reported with frames between them, so both
                // states are seen.
                Keyboard.Report(button, true);
                world.Host.Frames(2);
                Keyboard.Report(button, false);
                world.Host.Frames(2);
                Assert.Equal(
                    (1f, false, true),
                    (Time.Scale, background.ActiveSelf, background.GetComponent<BoxCollider>()!.enabled)
                );

                for (var count = 0; count < 2; count++)
                {
                    // On the first pass this also shows that the press which restarted time did
                    // not end the quest. On the second it shows that one count is not enough.
                    Assert.False(Part("01 Title").ActiveSelf);
                    if (isAttack)
                        hero.heroData.EnterDodgeAttackMode();
                    else
                        hero.heroData.EnterDodgeBarriorMode();
                    world.Host.Frames(2);
                }
                Assert.True(Part("01 Title").ActiveSelf);
                Assert.False(Tutorial.MODE_CountDodgeAttack || Tutorial.MODE_CountDodgeBarrior);

                // The attack quest ran group 7 beside it, and stopped it as it ended.
                Assert.Equal(isAttack, Part("03 Explain").ActiveSelf);
                // Offers group 7 another touch. If it were still running it could move on to
                // showMainSystem, so the panel staying hidden shows that it was stopped. In the
                // barrior quest the group never ran.
                world.Host.Tap(Key.F);
                world.Host.Frames(2);
                Assert.False(Part("02 MainSystem").ActiveSelf);
            }
        );

    [Fact]
    public void EnemiesAndNPCsAreMadeAtTheirOffsetsInTheHerosRoomAndTheKillWaitCountsTheirDeaths() =>
        World.Run(static world =>
        {
            var hero = Begin(world);
            // Offsets are taken from the room's position on a flat map, whose Y becomes Z in the
            // world: "4 -2" puts the NPC at (X + 4, 0, Y - 2).
            var room = hero.heroData.room!.setData.roomSetExtraData.position;
            Script(
                1,
                "makeNPC 1002 4 -2",
                "makeEnemy 7001000 3 0 200",
                "makeEnemy 7002000 3 100 200",
                "waitForKillEnemies 1",
                "killAllSummonedEnemies",
                "showTitle imagine_title"
            );
            Director.Play(1);
            // No frame has passed since Play, so the three make commands must finish within that
            // call. Single also fails if the NPC was made twice.
            var npc = NPCManager.npcDataList.Single(npc => npc.dataCharacter!.m_UniqueIndex == 1002);
            Assert.Equal(new Vector3(room.X + 4, 0, room.Y - 2), npc.Transform.Position);
            Assert.Equal(2, Tutorial.summonedEnemyList.Count);

            // The enemies are listed before they are active, so the test waits for both to appear
            // before it kills one.
            world.Host.Until(() => Tutorial.summonedEnemyList.All(enemy => enemy.SceneObject.ActiveSelf));
            Tutorial.summonedEnemyList[0].GetComponent<EnemyCommander>()!.Death();
            world.Host.Frames(2);
            // One death meets the goal of 1 and lets killAllSummonedEnemies run. That kills the
            // second enemy, so the count ends at 2 and the list is empty.
            Assert.Equal(
                (0, 2, true),
                (Tutorial.summonedEnemyList.Count, Tutorial.summonedEnemyKilledCount, Part("01 Title").ActiveSelf)
            );
        });

    [Fact]
    public void ARunningTutorialAsksBeforeTheBackKeyQuitsItAndItsEndGivesEverythingBack() =>
        World.Run(static world =>
        {
            Begin(world);
            Tutorial.ActiveAndPlay(Tutorial.BASIC_MANUAL_TUTORIAL_INDEX);
            // ActiveAndPlay alone does not yet put the game into tutorial mode: the flags stay off
            // and the back key keeps its normal behaviour until OnTutorialStartAfterActive.
            Assert.Equal(
                (false, false, BackButtonEvent.EnableMode.Normal),
                (Tutorial.MODE_Tutorial, Tutorial.tutorialBattleMode, BackButtonEvent.MODE_ENABLE)
            );

            Tutorial.OnTutorialStartAfterActive();
            Assert.True(GameStageManager.MODE_HeroDamageImmune && GameStageManager.MODE_CannotGetBooty);
            var question = UIObjectCommander.singleton.commonMsgPopUpBox;
            world.Host.Tap(Key.Escape);
            Assert.True(question.SceneObject.ActiveSelf);
            // Btn_02 declines: the tutorial goes on and keeps its hold on the back key, so the
            // next Escape asks again. Btn_01 accepts, which ends the tutorial, lifts the damage
            // immunity and returns to the title.
            world.Click(question.FindWidget<Button>("Btn_02")!);
            Assert.Equal(BackButtonEvent.EnableMode.NullEventOnly, BackButtonEvent.MODE_ENABLE);

            world.Host.Tap(Key.Escape);
            world.Click(question.FindWidget<Button>("Btn_01")!);
            world.Host.Frames(2);
            Assert.Equal(
                (false, false, false),
                (Tutorial.MODE_Tutorial, GameStageManager.MODE_HeroDamageImmune, Director.SceneObject.ActiveSelf)
            );
            Assert.Equal(GameSceneManager.State.Title, (GameSceneManager.State)GameSceneManager.curState);
        });

    [Fact]
    public void TheButtonScriptSwitchesNestedButtonsAndItsTapWaitEndsOnceAndLetsGo() =>
        World.Run(static world =>
        {
            Begin(world);
            var top = UIObjectCommander.singleton.topPage;
            var script = new SceneObject().AddComponent<ButtonsScript>();
            // A command's number is an index into this list. Disabling entry 0, the whole top
            // page, must also reach btnMap nested in it; the wait below uses entry 1, btnMap
            // itself.
            script.buttonList = [top.SceneObject, top.btnMap.SceneObject];
            IStandardScriptableTarget target = script;
            Run("disable", 0);
            Assert.False(top.btnMap.enabled);
            Run("enableAll", 0);
            Assert.True(top.btnMap.enabled);

            // Commands that finish at once are run through action, while a wait supplies
            // makeCorFunc, whose result has to be started as a routine on the script.
            var wait = script.StartRoutine(
                target.GetMethod("waitForButtonTouch")!.makeCorFunc!(Row("waitForButtonTouch", 1))!
            );
            world.Host.Frames(2);
            Assert.False(wait.IsDone);
            world.Click(top.btnMap);
            world.Host.Frames(2);
            Assert.True(wait.IsDone);
            // The wait listens through a call added to the button's onClick. That call must be
            // gone afterwards, or later clicks would still reach the script.
            Assert.DoesNotContain(
                top.btnMap.onClick,
                call => call.MethodName == nameof(ButtonsScript.OnTargetButtonTouch)
            );

            void Run(string command, float value) => target.GetMethod(command)!.action!(Row(command, value));

            // Hands the row straight to the script, so neither the table nor Director.Play takes
            // part.
            ScriptDataAndPlayer Row(string command, float value) =>
                new(new Data_Tutorial_BehaviorRow { m_Command = command, m_Number1 = value }, script);
        });
}
