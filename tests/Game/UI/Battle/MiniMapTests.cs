/*
 * Plays the battle map inside a started run and checks what it draws, how it holds time and how
 * far it moves and zooms. Each test starts a run first, because the map's rectangles are looked up
 * by the rooms of that run. The map is opened by button, pad, key or a direct call, and the tests
 * then read its state back: the enabled rectangles, the scale, the scroll offset and Time.Scale,
 * which is 0 while the map is open and 1 once nothing holds it.
 */
namespace Vexlane.Tests;

public class MiniMapTests
{
    static MiniMapPageForUI Map => UIObjectCommander.singleton.minimapPage;

    /// <summary>
    /// Filters on the enabled sprite because the list also holds rectangles that are not shown yet.
    /// The query is lazy, so each use reads the map as it is at that moment.
    /// </summary>
    static IEnumerable<MiniMapRectForUI> Drawn => Map.miniMapRectList.Where(rect => rect.uiSprite.enabled);

    [Fact]
    public void TheMapButtonShowsTheRoomsBeenInStopsTimeAndIsDrawnAnewForANewRun() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Click(UIObjectCommander.singleton.topPage.btnMap);
            Assert.Equal((true, 0f), (Map.body.ActiveSelf, Time.Scale));
            var (start, next) = (RoomBehaviorManager.roomList[0], RoomBehaviorManager.roomList[0].nextRoomList[0]);
            var (startRects, nextRects) = (Map.roomDataRectDic[start.setData], Map.roomDataRectDic[next.setData]);
            // An aisle belongs to the room it leads to, so the first room has none. Before the
            // next room is entered, its aisle is drawn but its own rectangle is not.
            Assert.Null(startRects.aisle);
            Assert.Equal([startRects.room, nextRects.aisle!], Drawn);

            world.Host.Tap(Key.Escape);
            Assert.Equal((false, 1f), (Map.body.ActiveSelf, Time.Scale));
            world.EnterNextRoom();
            Map.Open();
            // Copied to a separate list, so that the old run's rectangles can still be compared
            // after the map is drawn anew.
            var rects = Map.miniMapRectList.ToList();
            Assert.Contains(nextRects.room, Drawn);

            // It opens on the hero's room.
            var view = Map.scrollView;
            // Brings the room into the scroll view's own space, where the window's centre is
            // given, so the two can be compared directly.
            var shown = view.Transform.InverseTransformPoint(nextRects.room.Transform.Position).XY();
            Assert.True(Vector2.Distance(view.Panel.Window.Center, shown) < 1, $"The hero's room is at {shown}.");
            Map.Close();

            // The same floor of the next run has another plan.
            GameSceneManager.GoToTitleScene();
            world.StartRun();
            Map.Open();
            Assert.DoesNotContain(Map.miniMapRectList, rects.Contains);
            // A fresh run shows two again: the first room and the aisle out of it.
            Assert.Equal(2, Drawn.Count());
        });

    [Fact]
    public void TimeStaysStillWhileThePauseScreenOrTheMapIsLeftOpen() =>
        World.Run(static world =>
        {
            world.StartRun();
            var pause = RootUI.singleton.PauseUI.SceneObject;

            // A press of Escape and a click of the map in one frame open the pause under the map.
            RootUI.singleton.ShowPauseAndSetData();
            // Called directly instead of clicked, so that no frame passes between the two
            // openings. Escape must then close the map alone, and the pause left beneath it still
            // holds time at 0.
            UIObjectCommander.singleton.topPage.MapButton();
            world.Host.Tap(Key.Escape);
            Assert.Equal((false, true, 0f), (Map.body.ActiveSelf, pause.ActiveSelf, Time.Scale));

            RootUI.singleton.SetPopupClose(PopupType.BattlePause);
            Map.Open();
            // Now the pause opens over the map. Closing it must not restart time, since the map is
            // still open; only closing the map does.
            RootUI.singleton.ShowPauseAndSetData();
            RootUI.singleton.SetPopupClose(PopupType.BattlePause);
            Assert.Equal((true, 0f), (Map.body.ActiveSelf, Time.Scale));
            Map.Close();
            Assert.Equal(1f, Time.Scale);
        });

    [Fact]
    public void TheWheelAndAPinchZoomWithinTheirBounds() =>
        World.Run(static world =>
        {
            world.StartRun();
            Map.Open();
            // One finger rests while the gap differs by 100 between 200 and 300. The same pinch
            // gives 0.6 from the opening scale, but from 0.85 it is stopped at the upper bound of
            // 0.9.
            Map.Pinch(new(0, 0), new(0, 0), new(300, 0), new(200, 0));
            Assert.Equal(0.6f, Map.reducedScale, 4);
            Map.reducedScale = 0.85f;
            Map.Pinch(new(0, 0), new(0, 0), new(300, 0), new(200, 0));
            Assert.Equal(0.9f, Map.reducedScale, 4);

            world.Wheel(Map.Transform.Find("Map")!.SceneObject, -20);
            Assert.Equal(0.1f, Map.reducedScale, 4);
            // Each rectangle keeps a scale of its own, so a zoom has to reach them all and not
            // just the page.
            Assert.All(Map.miniMapRectList, rect => Assert.Equal(0.1f, rect.reducedScale));
        });

    // A player without a pointer opens the map, looks around it, zooms it and closes it.
    [Fact]
    public void KeysOrAPadAloneWorkTheMap() =>
        World.Run(static world =>
        {
            world.StartRun();
            world.Press(PadButton.Select);
            Assert.Equal((true, 0f), (Map.body.ActiveSelf, Time.Scale));
            var room = Map.roomDataRectDic[RoomBehaviorManager.roomList[0].setData].room;
            // The room's offset from the window's centre, measured afresh on each call. Looking
            // right makes X fall and looking up makes Y fall, because the plan slides the opposite
            // way.
            Vector2 Shown() =>
                Map.scrollView.Transform.InverseTransformPoint(room.Transform.Position).XY()
                - Map.scrollView.Panel.Window.Center;

            var start = Shown();
            Pad.ReportSticks(new(1, 0), default);
            world.Host.Seconds(0.2);
            // The stick is let go before measuring, or the plan would go on sliding. Time.Scale is
            // 0 throughout, so this movement cannot hang on scaled time.
            Pad.ReportSticks(default, default);
            var looked = Shown();
            Assert.True(looked.X < start.X - 50 && MathF.Abs(looked.Y - start.Y) < 1, $"{start} to {looked}");

            Keyboard.Report(Key.Up, true);
            world.Host.Seconds(0.2);
            Keyboard.Report(Key.Up, false);
            world.Host.Frames(2);
            Assert.True(Shown().Y < looked.Y - 50, $"{looked} to {Shown()}");

            Pad.Report(PadButton.LeftBumper, true);
            world.Host.Seconds(0.2);
            Pad.Report(PadButton.LeftBumper, false);
            world.Host.Frames(2);
            var zoomedOut = Map.reducedScale;
            // A range, because the scale reached in 0.2 seconds of holding depends on the frame
            // steps.
            Assert.InRange(zoomedOut, 0.3f, 0.45f);

            Keyboard.Report(Key.E, true);
            // Far longer than the zoom needs, so the scale must stop exactly at its maximum.
            world.Host.Seconds(5);
            Keyboard.Report(Key.E, false);
            world.Host.Frames(2);
            Assert.Equal(Map.maxReducedScale, Map.reducedScale);
            Assert.All(Map.miniMapRectList, rect => Assert.Equal(Map.maxReducedScale, rect.reducedScale));

            world.Press(PadButton.East);
            Assert.Equal((false, 1f), (Map.body.ActiveSelf, Time.Scale));
            world.Host.Tap(TopPageForUI.MapKey);
            Assert.True(Map.body.ActiveSelf);
        });
}
