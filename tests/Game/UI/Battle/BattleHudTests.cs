/*
 * Drives the battle HUD, the pause screen and the popups through simulated touches and keys, and
 * checks what the player would then see. World.Run gives each test a world, in which it starts a
 * run or stops at the lobby, sets hero data directly and lets frames, steps or seconds pass before
 * it reads a widget. The static properties look the screens up again at each use, so a test may
 * cross from one run into the next. Time.Scale serves throughout as the sign of a paused (0) or
 * running (1) game.
 */
namespace Vexlane.Tests;

public sealed class BattleHudTests
{
    static RootUI Root => RootUI.singleton;

    static BattleHUDUI Hud => Root.BattleHUDUI;

    static TopPageForUI Top => UIObjectCommander.singleton.topPage;

    /// <summary>
    /// Sets the hero's values by hand and compares them with the widgets, then starts a second run
    /// to check the floor label in a start room and in the room after it.
    /// </summary>
    [Fact]
    public void TheLabelsAndGaugesFollowTheHeroAndNoneIsDoubled() =>
        World.Run(static world =>
        {
            // The fractions are picked to be read off the gauges: a quarter of maxMp must show as
            // 0.25 on the mental slider, and half of expToLvUp as 0.5 on the experience slider.
            var data = world.StartRun(floor: 2).heroData;
            (data.level, data.money, data.mp) = (7, 1240, data.maxMp / 4);
            data.exp = data.expToLvUp / 2;
            world.Host.Frames(2);

            Assert.Equal(("[ffda49]Lv.[-] 7", "1240"), (Hud.labelLv.Text, Hud.labelCoin.Text));
            // The start room is no stage, and shows the floor's first.
            Assert.Equal($"{FloorInformer.dic[2].GetStartRoomStageNumber() + 1} F", Hud.labelFloor.Text);
            Assert.Equal(0.5, Hud.sliderExp.Value, 0.02);
            Assert.Equal(0.25, Top.sliderMental.Value, 0.02);
            // The top page has labels and a gauge for the same values. They must be hidden while
            // the HUD shows its own, or the player would see them twice.
            Assert.All(
                (Component[])[Top.labelLv, Top.labelFloor, Top.labelCoin, Top.sliderExp],
                widget => Assert.False(widget.SceneObject.ActiveInHierarchy)
            );
            Assert.True(Top.btnMap.SceneObject.ActiveInHierarchy);
            Assert.Empty(Image.MissingSprites);

            // Going through the title ends the first run, so the second one begins on the default
            // floor. Both its start room and the first room after it must read 1 F.
            GameSceneManager.GoToTitleScene();
            world.StartRun();
            world.Host.Frames(2);
            var start = Hud.labelFloor.Text;
            world.EnterNextRoom();
            world.Host.Frames(2);
            Assert.Equal(("1 F", "1 F"), (start, Hud.labelFloor.Text));
        });

    [Fact]
    public void ThePointerWorksTheStickAndTheButtons() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var start = hero.Transform.Position;
            var stick = Hud.joystickLeft.SceneObject.ScreenPoint();
            // The stick is dragged 90 units to the right for 30 frames, which must carry the hero
            // more than 30 units along X. The stick's value must be back at zero once the drag is
            // over.
            world.Host.Drag(stick, stick + new Vector2(90, 0), frames: 30);
            Assert.True(hero.Transform.Position.X > start.X + 30);
            Assert.Equal(default, Hud.joystickLeft.joystickValue);

            world.Click(Top.btnJump);
            world.Host.Until(() => hero.heroData.heroAction.State == HeroAction.MasterState.Jump);
            // Three seconds let the jump run out before the fever button is tried.
            world.Host.Seconds(3);

            // With mp filled to the maximum, whatever fever spends shows as mp below maxMp.
            hero.FullChargeMp();
            world.Click(Top.btnFever);
            world.Host.Steps(5);
            Assert.True(hero.heroData.mp < hero.heroData.maxMp);
        });

    [Fact]
    public void TheKeysMoveTheHeroOnlyWhileTheControllerShows() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var start = hero.Transform.Position;
            Hud.SetControllerActive(false);
            // D stays held from here to the end of the test, so the walk after the controller is
            // shown again needs no new press.
            Keyboard.Report(Key.D, true);
            world.Host.Steps(10);
            world.Host.Tap(Key.G);
            world.Host.Steps(20);
            // Only X and Z are compared, which leaves the hero's height out of the check.
            Assert.Equal(start.XZ(), hero.Transform.Position.XZ());
            Assert.True(Hud.GetControllerActive());

            Hud.SetControllerActive(true);
            world.Host.Seconds(2);
            Assert.True(hero.Transform.Position.X > start.X);
        });

    /// <summary>
    /// With no run started there is no hero for the keys to act on. The two taps of R pass if
    /// nothing throws, before and after the HUD is switched on; Escape must also leave the pause
    /// screen closed.
    /// </summary>
    [Fact]
    public void TheKeysDoNothingWithoutAHero() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            world.Host.Tap(Key.R);
            Hud.SetActive(true);
            world.Host.Tap(Key.R);
            world.Host.Tap(Key.Escape);
            Assert.False(Root.PauseUI.IsPlay);
        });

    [Fact]
    public void EscapeTogglesThePauseScreenUnlessAChoiceOrTheBusyOverlayShows() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Host.Tap(Key.Escape);
            Assert.Equal((true, 0f), (Root.PauseUI.IsPlay, Time.Scale));
            world.Host.Tap(Key.Escape);
            Assert.Equal((false, 1f), (Root.PauseUI.IsPlay, Time.Scale));

            // Each blocker is shown alone. Escape must neither open the pause screen nor close the
            // blocker, hence the pair (false, true), and hiding it afterwards keeps it out of the
            // next round.
            foreach (var blocker in (SceneObject[])[Root.Loading, Root.LevelUpAbilitySelectUI.SceneObject])
            {
                blocker.SetActive(true);
                world.Host.Tap(Key.Escape);
                Assert.Equal((false, true), (Root.PauseUI.IsPlay, blocker.ActiveSelf));
                blocker.SetActive(false);
            }
        });

    [Fact]
    public void EscapeClosesTheTopPopupOnlyAndNoneDuringAPayment() =>
        World.Run(static world =>
        {
            world.StartRun();
            // The layers are stacked from the bottom: pause screen, shop, then the busy overlay.
            // While the overlay shows, Escape must leave the shop open.
            world.Host.Tap(Key.Escape);
            Root.NPCShopUI.SetActive(true);
            Root.Loading.SetActive(true);
            world.Host.Tap(Key.Escape);
            Assert.True(Root.NPCShopUI.IsPlay);

            Root.Loading.SetActive(false);
            // With the overlay gone, the purchase message lies on top of the shop. One Escape must
            // take away that message and leave both the shop and the pause screen beneath it.
            Root.SetPopupOpen(PopupType.ShopBuyComplete, false);
            world.Host.Tap(Key.Escape);
            Assert.Equal(
                (false, true, true),
                (Root.ShopBuyCompleteUI.IsPlay, Root.NPCShopUI.IsPlay, Root.PauseUI.IsPlay)
            );
        });

    [Fact]
    public void ThePauseScreenListsEveryPickAndSwitchesAllSound() =>
        World.Run(static world =>
        {
            var abilities = world.StartRun().heroData.acquiredAbilities;
            var pause = Root.PauseUI;
            // Ability 1 is picked twice with 2 in between, so the list must show three rows in the
            // order of picking and not merge the duplicate.
            abilities.Add(1);
            abilities.Add(2);
            abilities.Add(1);
            // Starting the effects switched off tells one common switch from two separate ones.
            // The first mute click must leave both sounds off, where flipping the effects on their
            // own would turn them on; the second must turn both on.
            CommonAudioPlayer.MODE_IsPlayable = false;
            // The second opening also shows that the rows are not added again to those of the
            // first.
            for (var opening = 0; opening < 2; opening++)
            {
                world.Click(Hud.pauseButton);
                world.Host.Seconds(0.5);
                Assert.Equal(
                    abilities.Select(type => AbilityDataHelper.GetFromType(type).m_IconName),
                    pause
                        .GetComponentsInChildren<UIRecycleScrollItem>()
                        .Select(row => row.GetComponent<Image>()!.SpriteName)
                );

                world.Click(pause.m_btnMute);
                var isOn = opening == 1;
                Assert.Equal((isOn, isOn), (BGMPlayer.MODE_IsPlayable, CommonAudioPlayer.MODE_IsPlayable));
                world.Click(pause.m_btnPlay);
                Assert.Equal(1, Time.Scale);
            }
        });

    [Fact]
    public void GoingHomeDropsTheGainsAndLeavesNothingToTheNextRun() =>
        World.Run(static world =>
        {
            var data = world.StartRun().heroData;
            var screens = UIObjectCommander.singleton;
            var marker = screens.uiRecoverEffect.GetComponent<RecoveryEffForUI>()!;
            // The saved Bolt count is taken before the run earns money. Going home must leave it
            // as it was, so the 500 of this run are not paid out.
            var bolts = SaveManager.singleton.Bolt;
            data.money = 500;
            data.comboValue.comboValue = 30;
            // The recovery and the fever put their effects on the screen. The assertion below
            // makes sure that both really show, or their absence in the next run would prove
            // nothing.
            data.battleCharExtraRecover.AddToList(0.1f, 0.1f);
            data.battleCharAbnormal.StartFever();
            world.Host.Steps(3);
            Assert.True(marker.body.ActiveSelf && screens.fever.goAry[0].ActiveSelf);

            // As a cutscene leaves them.
            Hud.SetButtonEnable(false);
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(0.5);
            world.Click(Root.PauseUI.m_btnHome);
            world.Host.Seconds(1);
            Assert.Equal((bolts, 1f), (SaveManager.singleton.Bolt, Time.Scale));
            Assert.False(Hud.SceneObject.ActiveSelf);

            world.StartRun();
            world.Host.Frames(2);
            Assert.False(marker.body.ActiveSelf);
            Assert.False(screens.fever.goAry[0].ActiveSelf);
            Assert.False(Top.combo.aniFront.SceneObject.ActiveSelf);
            // The buttons were disabled when the last run was left, so the new run has to enable
            // them itself.
            Assert.True(Hud.joystickLeft.IsActiveAndEnabled && Hud.pauseButton.IsActiveAndEnabled);
            Assert.Equal("0", Hud.labelCoin.Text);
        });
}
