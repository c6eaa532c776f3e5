/*
 * Plays the battle page in a simulated world and checks what the player would read from it. A test
 * starts a run inside World.Run, changes data behind the page (combo count, room, cool time, game
 * mode), and then calls the page's own refresh or lets host time pass. The results are read from
 * the widgets themselves: texts, colours, alphas, slider values and positions. Waits are part of
 * the checks, since several of them catch an animation halfway before looking at its end.
 */
namespace Vexlane.Tests;

public sealed class TopPageTests
{
    static TopPageForUI Top => UIObjectCommander.singleton.topPage;

    [Fact]
    public void TheComboShowsItsCountBonusAndColourUntilItBreaks() =>
        World.Run(static world =>
        {
            var counter = world.StartRun().heroData.comboValue;
            var combo = Top.combo;
            combo.Init();
            // Exactly one listener may remain after Init; a second would handle each change of the
            // count twice.
            Assert.Single(counter.OnValueChange!.GetInvocationList());

            (int Count, string Bonus, Color Color)[] cases =
            [
                (35, "Damage +3%", Color.White),
                (50, "Damage +5%", new(1, 1, 0)),
                (500, "Damage +21%", new(1, 0, 0)),
            ];
            // One counter climbs through the cases, so each also proves that the previous colour
            // was replaced. The bonus does not grow in proportion: 50 gives 5%, while ten times as
            // many hits give 21%.
            foreach (var (count, bonus, color) in cases)
            {
                counter.comboValue = count;
                Assert.Equal(($"{count}", bonus), (combo.aniFront.labelComboNum.Text, combo.labelDamageInfo.Text));
                Assert.Equal((color, color with { A = 0.5f }), (combo.aniFront.img.Color, combo.aniBack.img.Color));
            }

            counter.ComboBreak();
            // Both must be off: the bonus text and the back image.
            Assert.False(combo.labelDamageInfo.enabled || combo.aniBack.SceneObject.ActiveSelf);
        });

    [Theory]
    [InlineData(2, "Type1", "Chip2", "Chip3")]
    [InlineData(5, "Type2", "Chip1", "Chip2")]
    public void TheStageGuideStartsOnTheFloorsChipAndSlidesToTheNext(int floor, string type, string from, string to) =>
        World.Run(
            (floor, type, from, to),
            static (world, expected) =>
            {
                var data = world.StartRun(floor: expected.floor).heroData;
                var bar = Assert.Single(Top.GetComponentsInChildren<StageGuideBar>()).Transform;
                Assert.Equal((expected.type, XOf(expected.from)), (bar.Name, XOf("Ico_User")));

                // The room farthest from the root is the end of the way, so entering it sends the
                // marker to the next chip. The listener is called by hand because the hero is not
                // walked there.
                data.room = RoomBehaviorManager.roomList.MaxBy(room => room.GetLengthFromRoot())!;
                Top.stageGuildForUI.OnHeroEnterRoomListener();
                Assert.True(bar.Find($"{expected.to}/Stage_Warp")!.SceneObject.ActiveSelf);
                world.Host.Steps(10);
                // After ten steps the marker has to be strictly between the chips, so a marker
                // that jumps or has not moved fails.
                Assert.InRange(XOf("Ico_User"), XOf(expected.from) + 0.1f, XOf(expected.to) - 1);
                // Waits one second per room, so that the time allowed grows with the floor's size.
                world.Host.Seconds(RoomBehaviorManager.roomList.Count);
                Assert.Equal(XOf(expected.to), XOf("Ico_User"));

                float XOf(string child) => bar.Find(child)!.LocalPosition.X;
            }
        );

    [Fact]
    public void TheStageGuideFadesOutForABattle() =>
        World.Run(static world =>
        {
            var data = world.StartRun().heroData;
            var panel = Top.stageGuildForUI.GetComponent<Panel>()!;
            world.Host.Seconds(0.7);
            Assert.Equal(1, panel.Alpha);

            // The key stays down, so the hero keeps walking until a battle begins.
            Keyboard.Report(Key.W, true);
            world.Host.Until(data.IsHeroInBattle);
            world.Host.Steps(15);
            // Accepts 0.43 to 0.57, which fails both an untouched panel and one already gone.
            Assert.Equal(0.5, panel.Alpha, 0.07);
        });

    [Fact]
    public void TheCompassPointsToThePortalAndRoundsHalvesToEven() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var compass = Assert.Single(Top.guideList.blockList).GetComponent<GuideForUI>()!;
            var portal = NPCManager.npcDataList.Single(npc => npc.IsPortal);
            // The texts fit eight units to the metre, which puts both distances on a half: 20 / 8
            // = 2.5 goes down to 2, and 28 / 8 = 3.5 goes up to 4. Rounding halves up would show
            // 3m for the first.
            foreach (var (distance, text) in ((int, string)[])[(20, "2m"), (28, "4m")])
            {
                portal.Transform.Position = hero.Transform.Position + new Vector3(0, 0, distance);
                compass.Init(portal);
                Assert.Equal((text, "B 2[00D7FFFF]F[-]"), (compass.labelDistance.Text, compass.labelInfo.Text));
                Assert.Equal(90, compass.compassTf.EulerAngles.Z, 0.01);
            }
        });

    [Fact]
    public void AWeaponIconDimsAndCountsWhileItsWeaponCools() =>
        World.Run(static world =>
        {
            var weapon = world.StartRun().heroData.item_weapon!;
            var icon = Top.btnAttack.GetComponent<ItemIconGunForTopUI>()!;
            (weapon.dataItemPart.m_CoolTime, weapon.remainCoolTime) = (10, 2.4f);
            // With 2.4 of 10 seconds left the slider stands at 1 - 2.4 / 10 = 0.76, and the label
            // shows 2, so the remainder is not rounded up.
            icon.SetTimeRemaining();
            Assert.Equal(("2", 80 / 255f), (icon.labelTimeRemaining!.Text, icon.img.Alpha));
            Assert.Equal(0.76, icon.sliderTimeRemaining.Value, 0.001);

            world.Host.Seconds(3);
            Assert.Equal((1f, 1f), (icon.img.Alpha, icon.sliderTimeRemaining.Value));
            Assert.False(icon.labelTimeRemaining.SceneObject.ActiveSelf);
        });

    [Fact]
    public void ArcadeModeShowsItsOwnBars() =>
        World.Run(static world =>
        {
            var data = world.StartRun(floor: 5).heroData;
            GameStageManager.gameMode = GameStageManager.GameMode.Arcade;
            (data.maxHp, data.hp) = (120, 30);
            // The run began before the mode was changed, so the page has to be set up again to
            // swap its bars. 30 of 120 health fills a quarter.
            Top.SetUpForFloor();
            world.Host.Frames();

            Assert.Equal((0.25f, "30/120"), (Top.ArcadeHpBar.Value, Top.ArcadeHPLabel.Text));
            Assert.True(Top.Transform.Find("Arcade_UI_Top01/Ico_Boss")!.SceneObject.ActiveInHierarchy);
            Assert.False(Top.guideList.SceneObject.ActiveInHierarchy);
        });

    [Fact]
    public void ScriptsReachThePagesPartsAndCannotCloseItsControlsAway() =>
        World.Run(static world =>
        {
            world.StartRun();
            // The button is switched off through the dictionary and checked through btnJump, which
            // proves that the script's key leads to that very button.
            var targets = ((IStandardScriptableTarget)Top).scriptableTargetDic;
            ((ObjectForUI)targets["jump"]).SetButtonEnable(false);
            Top.StartEnableShotByDodgeModeCoroutine();
            Assert.Equal((false, false, true), (Top.btnJump.enabled, Top.btnAttack.enabled, Top.joystickLeft.enabled));

            UIObjectCommander.singleton.closeAll();
            Assert.True(Top.joystickLeft.IsActiveAndEnabled);
        });

    [Fact]
    public void AMaterialToastStacksBelowAnEquipmentToastAndLeavesFirst() =>
        World.Run(static world =>
        {
            var weapon = world.StartRun().heroData.item_weapon!;
            var material = TableManager._DATA_ITEM.m_Data.Values.First(row => row.m_ItemKind == ItemKind.Material);
            var toasts = UIObjectCommander.singleton.GetComponentsInChildren<LootedItemShowPopUpForUI>();
            LootedItemShowPopUpForUI.StartShow(weapon);
            world.Host.Seconds(0.3);
            LootedItemShowPopUpForUI.StartShow((ItemData)Profiles.Stack(material.m_UniqueIndex, 3));

            // The waits add up: 0.5, 2 and 5 seconds after the second toast. The heights list the
            // equipment toast first; 100 is where a toast rests when it is not shown. The material
            // toast is back there at 2 seconds although it started 0.3 seconds later.
            foreach (
                var (seconds, heights) in ((double, float[])[])
                    [(0.5, [-220, -340]), (1.5, [-220, 100]), (3, [100, 100])]
            )
            {
                world.Host.Seconds(seconds);
                Assert.Equal(heights, toasts.Select(toast => toast.Transform.LocalPosition.Y));
            }
            Assert.Equal("Got 3", toasts.Last().FindWidget<Label>("Label02")!.Text);
        });
}
