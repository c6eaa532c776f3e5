/*
 * Checks the portal popup that asks for a reactor, opened directly, by stepping on a fuelled pad,
 * by walking into the landing, and on the console's own menu. The material store holds the
 * reactors, so each test compares their number before and after an answer. Paying takes one and,
 * at a pad, sends the hero to floor 3; refusing costs nothing and leaves the hero on floor 1 with
 * the run going on. The free portal behind the pad leads to floor 2.
 */
namespace Vexlane.Tests;

public sealed class FloorPortalTests
{
    /// <summary>The fuelled pad in the first landing of chapter 1, which leads to floor 3.</summary>
    const int PadToFloor3 = 3203;

    static PortalPopUpForUI Popup => UIObjectCommander.singleton.portalPopUp;

    static ItemStoreData<MaterialItemData> Materials => HeroManager.GetFirstHero()!.heroData.materialItemStoreData;

    static int Reactors => Materials.GetCountById(PortalPopUpForUI.ReactorIndex);

    /// <summary>
    /// Asks three times: without a reactor, with two of them, and once more with a refusal. The
    /// viewer keeps the last answer in recentEndResult.
    /// </summary>
    [Fact]
    public void ThePortalTakesOneReactorAndReportsWhetherItWasPaid() =>
        World.Run(static world =>
        {
            world.StartRun();
            var viewer = UIObjectCommander.portalEventViewer;
            Popup.Open(0, null);
            Assert.Equal((1, true), (Popup.floorNum, viewer.IsEventRunning()));
            // An icon without material data gives -1, so it cannot pass for one that shows a count
            // of 0.
            Assert.Equal(0, Popup.itemIconPortal.itemData is MaterialItemData { stackCount: var held } ? held : -1);
            Assert.EndsWith($"({"possesion".AsKey()} 0{"gae".AsKey()})", Popup.labelMain.Text);

            // Yes without a reactor must leave the popup open and say why on the item board.
            world.Click(Popup.yesButton);
            Assert.True(Popup.body.ActiveSelf);
            Assert.Equal("NOT_ENOUGH_REACTORS".AsKey(), UIObjectCommander.singleton.getItemBoard.label.Text);

            Materials.AddItem((MaterialItemData)ItemDataManager.Make(PortalPopUpForUI.ReactorIndex, 2)!);
            // F answers yes here. One of the two reactors is taken, and the popup closes with
            // Paid.
            world.Host.Tap(Key.F);
            world.Host.Steps(3);
            Assert.Equal(
                (false, 1, (int)PortalPopUpForUI.EventEndState.Paid),
                (Popup.body.ActiveSelf, Reactors, viewer.recentEndResult)
            );

            Popup.Open(3, null);
            world.Host.Tap(Key.Escape);
            Assert.Equal(
                (false, 1, (int)PortalPopUpForUI.EventEndState.NotPaid),
                (Popup.body.ActiveSelf, Reactors, viewer.recentEndResult)
            );
            Assert.False(viewer.IsEventRunning());
            Assert.True(RootUI.singleton.BattleHUDUI.joystickLeft.SceneObject.ActiveInHierarchy);
        });

    [Fact]
    public void TheFuelledPadSendsTheHeroOnOnlyAfterItsBillIsPaid() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            Materials.AddItem((MaterialItemData)ItemDataManager.Make(PortalPopUpForUI.ReactorIndex, 2)!);
            var pad = NPCManager.npcDataList.Find(npc => npc.dataCharacter.m_UniqueIndex == PadToFloor3)!;

            // Moves the hero 200 units off the pad for a few steps before putting it on, so the
            // second visit is a fresh step onto the pad and not a continued stand on it.
            void StepOnPad()
            {
                hero.Transform.Position = pad.Transform.Position + new Vector3(0, 0, -200);
                world.Host.Steps(5);
                hero.Transform.Position = pad.Transform.Position;
                world.Host.Until(() => Popup.body.ActiveSelf);
                world.Host.Seconds(0.4);
            }

            StepOnPad();
            Assert.Equal((3, true), (Popup.floorNum, hero.heroData.room!.IsPortalRoom()));
            // The refusing Escape must be used up by the popup and not open the pause screen as
            // well. Two seconds give a wrongly started move to the next floor time to show.
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(2);
            var root = RootUI.singleton;
            Assert.Equal((false, false, 1f), (Popup.body.ActiveSelf, root.PauseUI.IsPlay, Time.Scale));
            Assert.Equal((1, 2, GameStageManager.State.Play), (GameStageManager.floor, Reactors, GameFlow.FloorState));
            Assert.True(root.BattleHUDUI.joystickLeft.SceneObject.ActiveInHierarchy);

            StepOnPad();
            world.Click(Popup.yesButton);
            // The reactor is gone as soon as yes is clicked. The same count after the arrival
            // shows that it is not taken a second time.
            Assert.Equal(1, Reactors);
            world.WaitForNextFloor();
            Assert.Equal((3, 1), (GameStageManager.floor, Reactors));
        });

    [Fact]
    public void WalkingStraightInMeetsThePadsBillBeforeTheFreePortal() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var pad = NPCManager.npcDataList.Find(npc => npc.dataCharacter.m_UniqueIndex == PadToFloor3)!;
            // Follows the first way on from room to room until one holds the pad. The pad has to
            // lie on that chain, or the walk runs past its end.
            var landing = hero.heroData.room!.nextRoomList[0];
            while (!landing.roomRect.Contains(pad.Transform.Position.XZ()))
                landing = landing.nextRoomList[0];
            // Places the hero just inside the landing's near edge, on its centre line, so that
            // walking straight on leads through it.
            hero.Transform.Position = new Vector3(landing.roomRect.Center.X, 0, landing.roomRect.YMin + 60);
            world.Host.Until(() => hero.heroData.room == landing);

            Keyboard.Report(Key.W, true);
            // The wait also ends if the hero leaves floor 1, so meeting the free portal first
            // fails at the assertion below and not by running out of time.
            world.Host.Until(() => Popup.body.ActiveSelf || GameStageManager.floor != 1, seconds: 10);
            Assert.Equal((true, 1), (Popup.body.ActiveSelf, GameStageManager.floor));

            // Refused, the way on is the free portal behind the pad.
            world.Host.Tap(Key.Escape);
            // W is still held from before, so the hero walks on by itself once the popup is gone.
            world.Host.Until(() => GameStageManager.floor == 2, seconds: 15);
            Keyboard.Report(Key.W, false);
            Assert.Equal(0, Reactors);
        });

    /// <summary>
    /// The same bill as on the fuelled pad, but shown by the menu in UIRootSwitch.portal and
    /// answered with the pad's buttons: East refuses and South pays.
    /// </summary>
    [Fact]
    public void TheConsolePadPaysOnAAndRefusesOnB() =>
        World.Run(static world =>
        {
            var hero = world.StartConsoleRun();
            Materials.AddItem((MaterialItemData)ItemDataManager.Make(PortalPopUpForUI.ReactorIndex, 2)!);
            var pad = NPCManager.npcDataList.Find(npc => npc.dataCharacter.m_UniqueIndex == PadToFloor3)!;

            void StepOnPad()
            {
                hero.Transform.Position = pad.Transform.Position + new Vector3(0, 0, -200);
                world.Host.Steps(5);
                hero.Transform.Position = pad.Transform.Position;
                // The button may only be pressed once the menu is open and active, so the wait is
                // for that state and not just for the menu to exist.
                world.Host.Until(() => UIRootSwitch.portal is { state: (int)ActivableMenu.State.OpenAndActive });
            }

            StepOnPad();
            Assert.Equal(3, UIRootSwitch.portal!.toMoveFloor);
            world.Press(PadButton.East);
            world.Host.Seconds(2);
            Assert.Equal((1, 2, GameStageManager.State.Play), (GameStageManager.floor, Reactors, GameFlow.FloorState));

            StepOnPad();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            Assert.Equal((3, 1), (GameStageManager.floor, Reactors));
        });
}
