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
            Assert.Equal(
                [true, true, true, false],
                list.Take(4).Select(replay => replay.dataFloorRoomOfBossEventRoom != null)
            );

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
            for (var presses = 0; EventAni.MODE_REPLAY; presses++)
            {
                Assert.True(presses < 500, "The replay does not end.");
                world.Host.Tap(Key.F);
            }
            world.Host.Frames(2);
            Assert.Equal((PausePageForUI.State.Open, 0f), (page.state, Time.Scale));
            world.Host.Tap(Key.Escape);
            world.Host.Tap(Key.Escape);
            Assert.Equal((PausePageForUI.State.Close, 1f), (page.state, Time.Scale));
            Assert.Equal(BackButtonEvent.EnableMode.Normal, BackButtonEvent.MODE_ENABLE);
        });
}
