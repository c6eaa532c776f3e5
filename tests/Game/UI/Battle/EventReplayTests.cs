/*
 * Checks the popup that replays boss scenes: which of them are open for a given highest floor, and
 * how a replay gives way to the pause page it was started from. GameStageManager.maxFloor is set
 * by hand before the page opens. The second test follows one replay from the menu to its end and
 * back into the run, and counts drawn widgets to tell whether the page is really out of sight.
 */
namespace Vexlane.Tests;

public sealed class EventReplayTests
{
    static EventReplayPopUpForUI Popup => UIObjectCommander.singleton.eventReplayPopUpForUI;

    [Fact]
    public void ABossesScenesOpenOnceAFloorAboveItHasBeenStarted() =>
        World.Run(static world =>
        {
            world.StartRun();
            var list = Popup.GetList();
            Assert.Equal(24, list.Count);
            Assert.Equal(("Boss 01\nOpen", "Boss 01\nClose"), (list[0].name, list[1].name));
            // The fourth entry has no boss room behind it, and its button stays closed in both
            // rounds below.
            Assert.Equal(
                [true, true, true, false],
                list.Take(4).Select(replay => replay.dataFloorRoomOfBossEventRoom != null)
            );

            // Floor 5 is not enough for the second and third scenes, but floor 6 opens them. The
            // first is open either way.
            foreach (var (maxFloor, open) in ((int, bool)[])[(5, false), (6, true)])
            {
                GameStageManager.maxFloor = maxFloor;
                UIObjectCommander.singleton.pausePage.Open();
                Popup.Open();
                var buttons = Popup.GetComponentsInChildren<EventReplayButtonBlock>();
                Assert.True(buttons[0].GetComponent<Button>()!.IsEnabled);
                Assert.Equal(
                    [open, open, false],
                    buttons.Skip(1).Take(3).Select(block => block.GetComponent<Button>()!.IsEnabled)
                );
            }
        });

    [Fact]
    public void AReplayFromTheMenuEndsBackOnThePageAndTheRunGoesOnAfterIt() =>
        World.Run(static world =>
        {
            world.StartRun();
            GameStageManager.maxFloor = 6;
            var page = UIObjectCommander.singleton.pausePage;
            page.Open();
            world.Click(page.Transform.Find("LeftBottom/Btn_Scene")!);
            world.Click(Popup.GetComponentsInChildren<EventReplayButtonBlock>()[1]);
            world.Host.Until(() => EventAni.MODE_REPLAY);

            // The page lies aside while the scene plays, and nothing of it is drawn over the scene: not the cover of
            // its popup either, which reaches far beyond the screen.
            world.Host.Seconds(1);
            var aside = page.Transform.LocalPosition;
            var drawn = DrawnUnder(page);
            // Pushing the page a million units away must not change the count. If it did, some
            // part of the page was still being drawn where it lay.
            page.Transform.LocalPosition = aside + new Vector3(1e6f, 0, 0);
            Assert.Equal(DrawnUnder(page), drawn);
            page.Transform.LocalPosition = aside;

            // F is tapped until the replay ends. The limit of 500 presses turns a scene that hangs
            // into a failed test instead of an endless loop.
            for (var presses = 0; EventAni.MODE_REPLAY; presses++)
            {
                Assert.True(presses < 500, "The replay does not end.");
                world.Host.Tap(Key.F);
            }
            world.Host.Frames(2);
            Assert.Equal((PausePageForUI.State.Open, 0f), (page.state, Time.Scale));
            // Two presses are needed to get from the popup over the page back to the run.
            world.Host.Tap(Key.Escape);
            world.Host.Tap(Key.Escape);
            Assert.Equal((PausePageForUI.State.Close, 1f), (page.state, Time.Scale));
            Assert.Equal(BackButtonEvent.EnableMode.Normal, BackButtonEvent.MODE_ENABLE);
            Assert.True(DrawnUnder(page) > drawn);
        });

    /// <summary>How many widgets the screen's root draws now, with the one given among them.</summary>
    static int DrawnUnder(Component screen)
    {
        // A draw list is built first so that the count belongs to the present state of the scene
        // and not to an earlier frame.
        new DrawList().Build(1);
        return screen.GetComponentInParent<WidgetRoot>()!.DrawnWidgets;
    }
}
