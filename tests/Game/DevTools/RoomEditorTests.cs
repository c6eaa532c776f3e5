/*
 * Runs the room editor in a live game world and checks that its views and the room data agree in
 * both directions. Some tests change a list, size or name in roomJSONData and read the tiles and
 * markers in the scene; others send keys, drags and wheel turns and read the data or the camera
 * back. Observers bound to the data carry its changes to the views. After input or a destroyed
 * object, the world runs for a while before the result is read.
 */
using Vexlane.Game.DevTools;

namespace Vexlane.Tests;

public sealed class RoomEditorTests
{
    /// <summary>
    /// The room starts as 8 by 8 tiles of 80 by 113.12 units. Half of that puts the floor's origin
    /// at (-320, -452.48) and the walls along the opposite edge, at +452.48.
    /// </summary>
    [Fact]
    public void The_views_lie_around_the_room_centre_and_follow_its_size_only() =>
        World.Run(static world =>
        {
            var root = EditorScene.Open(world);
            var floor = root.floorTileGridObject!;

            Assert.Equal(64, floor.componentOfTileList.Count);
            // Tiles run along X first: index 9 is column 1 of row 1, one tile from the origin each
            // way.
            EditorScene.AssertNear(new(80, 0, 113.12f), floor.componentOfTileList[9].Transform.LocalPosition);
            EditorScene.AssertNear(new(-320, 0, -452.48f), floor.Transform.Position);
            // This grid starts half a tile further in than the floor: -320 + 40 and -452.48 +
            // 56.56.
            EditorScene.AssertNear(new(-280, 0, -395.92f), root.etcObjectTileGridObject!.Transform.Position);
            EditorScene.AssertNear(new(-320, 0, 452.48f), root.wallTileGridObject!.Transform.Position);
            EditorScene.AssertNear(new(400, 0, 452.48f), root.wallTileGridWidthDoorObject!.Transform.Position);
            Assert.Equal(
                Enumerable.Range(0, 16).Select(i => new Vector3(40 * i, 0, 0)),
                root.wallTileGridObject.componentOfTileList.Select(tile => tile.Transform.LocalPosition)
            );

            // Eight columns by six rows use the first 48 indices, so the smaller room can keep
            // these tiles and drop the last 16.
            var kept = floor.componentOfTileList[..48];
            root.roomJSONData!.chestAreaSetDataArray.Add(new AreaData());
            EditorScene.AssertNear(new(-320, 0, -452.48f), floor.Transform.Position);

            root.roomJSONData.SetRoomXY(8, 6);
            // Dropped tiles get time to leave the scene before it is searched.
            world.Host.Frames();
            Assert.Equal(kept, floor.componentOfTileList);
            Assert.Equal(48, Scene.FindComponents<SpritePackAndNameTile_Normal>().Count);
            EditorScene.AssertNear(new(-320, 0, -339.36f), floor.Transform.Position);
            EditorScene.AssertNear(new(-320, 0, 339.36f), root.wallTileGridObject.Transform.Position);

            root.roomJSONData.SetRoomXY(8, 8);
            Assert.Equal(64, floor.componentOfTileList.Count);
            Assert.Single(Scene.FindComponents<EtcObjectPaletteAndGridTileObserver>());
            Assert.Equal(0.38039216f, root.chestAreaSetDataArrayObject!.areaColor.G);
        });

    /// <summary>
    /// The list makes and removes markers, and destroying a marker takes its area out of the list.
    /// </summary>
    [Fact]
    public void Area_markers_come_move_and_go_with_their_areas() =>
        World.Run(static world =>
        {
            var root = EditorScene.Open(world);
            var chests = root.roomJSONData!.chestAreaSetDataArray;
            AreaData[] areas = [new(), new(), new()];
            chests.AddRange(areas);
            areas[1].SetPos(new(100, -50));
            areas[1].SetSize(new(200, 300));

            var markers = Scene.FindComponents<SelectableInRuntime_Area>();
            Assert.Equal(areas, markers.Select(marker => marker.areaData));
            Assert.All(markers, marker => Assert.Equal(root.chestAreaSetDataArrayObject!.areaColor, marker.color));
            // An area's second coordinate becomes world Z for its position, but local Y for its
            // scale.
            EditorScene.AssertNear(new(100, 0, -50), markers[1].Transform.Position);
            EditorScene.AssertNear(new(200, 300, 1), markers[1].Transform.LocalScale);

            chests.RemoveAt(1);
            world.Host.Seconds(0.1);
            Assert.Equal(
                [areas[0], areas[2]],
                Scene.FindComponents<SelectableInRuntime_Area>().Select(m => m.areaData)
            );
            Assert.Single(world.Lines, line => line.StartsWith("name : ") && line.Contains(" / position : "));

            // The markers were collected before the removal, so index 2 still stands for areas[2].
            markers[2].SceneObject.Destroy();
            world.Host.Frames();
            Assert.Equal([areas[0]], chests.GetList());
        });

    /// <summary>
    /// A wave's number is its place in the list, not an identity: once the first wave goes, made[2]
    /// moves from 2 to 1 and the new wave takes 2.
    /// </summary>
    [Fact]
    public void Waves_are_numbered_by_their_place_after_each_change() =>
        World.Run(static world =>
        {
            var waves = EditorScene.Open(world).roomJSONData!.waveSetDataArray;
            ObserverbleWaveData[] made = [new(), new(), new()];
            waves.AddRange(made);
            made[2].Add(new AreaData());

            waves.RemoveAt(0);
            waves.Add(new ObserverbleWaveData());

            Assert.Equal([0, 1, 2], waves.GetList().Select(wave => wave.GetWaveNumber()));
            // The area in the moved wave must keep its one marker; renumbering may neither lose it
            // nor make a second.
            Assert.Single(Scene.FindComponents<SelectableInRuntime_Area>());
        });

    /// <summary>
    /// A scaling of 2 put on the marker ends as 2 on the figure's anchor, and the marker itself
    /// goes back to one.
    /// </summary>
    [Fact]
    public void Props_show_their_figure_and_fold_a_scaling_into_it() =>
        World.Run(static world =>
        {
            var root = EditorScene.Open(world);
            var prop = new EtcObjectData();
            prop.SetName("Prefab/EtcObject/ScrapDocks/crate");
            root.roomJSONData!.etcObjectDataArray.Add(prop);
            var marker = Scene.FindComponent<SelectableInRuntime_EtcObject>()!;
            var figure = marker.figureAnchor.Transform.GetChild(0);

            // Setting the name it already has must keep the figure already built, hence the
            // comparison by reference below.
            prop.SetName("Prefab/EtcObject/ScrapDocks/crate");
            marker.Transform.LocalScale = new Vector3(2);
            world.Host.Frames();

            Assert.Same(figure, marker.figureAnchor.Transform.GetChild(0));
            EditorScene.AssertNear(Vector3.One, marker.Transform.LocalScale);
            EditorScene.AssertNear(new Vector3(2), marker.figureAnchor.Transform.LocalScale);
            Assert.Equal(0, marker.areaIndicator.Transform.Position.Y);
        });

    /// <summary>
    /// Keys count from one and palette entries from zero, so the 3 key chooses entry 2. Erasing
    /// leaves -1 in the cell and as the sprite's sorting order.
    /// </summary>
    [Fact]
    public void A_held_left_button_paints_the_chosen_entry_into_the_tile_under_it() =>
        World.Run(static world =>
        {
            var root = EditorScene.Open(world, floorRoomKey: 1001);
            var floor = root.floorTileGridObject!;
            // This is the grid's own list, not a copy: it is read once and shows both changes
            // below.
            var cells = root.roomJSONData!.floorTileGrid.GetPaletteIDsOfTiles();
            var tile = floor.componentOfTileList[10];
            Assert.Equal(SelectableState.Selectable, tile.selectableState);

            world.Host.Tap(Key.Digit3);
            world.Host.Drag(EditorScene.OnScreen(tile.boxCollider), EditorScene.OnScreen(tile.boxCollider));
            Assert.Equal(2, cells[10]);
            Assert.Same(root.roomJSONData.floorTileGrid.GetPalette().GetList()[2], tile.observablePaletteData);

            world.Host.Tap(RoomEditorScene.EraseKey);
            world.Host.Drag(EditorScene.OnScreen(tile.boxCollider), EditorScene.OnScreen(tile.boxCollider));
            Assert.Equal(-1, cells[10]);
            Assert.Equal(-1, tile.GetComponent<SpriteRenderer>()!.sortingOrder);
        });

    /// <summary>
    /// A wheel step of 1 takes 10 off the camera's size. Panning moves the camera against the
    /// pointer: 100 pixels to the right shift it by 100 / PixelsPerUnit to the left.
    /// </summary>
    [Fact]
    public void The_wheel_zooms_and_the_right_button_pans_the_camera() =>
        World.Run(static world =>
        {
            EditorScene.Open(world);
            var camera = Camera.Main!;
            var size = camera.size;
            Pointer.ReportWheel(1);
            world.Host.Frames(2);
            Assert.Equal(size - 10, camera.size);

            var start = camera.Transform.Position;
            var worldPer100 = 100 / camera.PixelsPerUnit;
            Pointer.ReportPosition(new(600, 300));
            Pointer.ReportSecondaryButton(true);
            // The press has to be seen at the first position before the pointer moves, because the
            // pan is measured from there.
            world.Host.Steps(2);
            Pointer.ReportPosition(new(700, 300));
            world.Host.Steps(2);
            Pointer.ReportSecondaryButton(false);
            world.Host.Frames();

            EditorScene.AssertNear(start - new Vector3(worldPer100, 0, 0), camera.Transform.Position);
        });

    /// <summary>
    /// Select mode puts the floor cells to sleep and dims them to an alpha of 0.35; the click then
    /// picks a marker and paints nothing.
    /// </summary>
    [Fact]
    public void In_select_mode_the_cells_sleep_and_a_click_picks_the_marker_under_it() =>
        World.Run(static world =>
        {
            var root = EditorScene.Open(world, floorRoomKey: 1001);
            var area = new AreaData();
            area.SetPos(new(0, -200));
            root.roomJSONData!.chestAreaSetDataArray.Add(area);
            var editor = Scene.FindComponent<RoomEditorScene>()!;
            // Copied, since the grid hands out its live list, and comparing that with itself at
            // the end would prove nothing.
            int[] cells = [.. root.roomJSONData.floorTileGrid.GetPaletteIDsOfTiles()];

            world.Host.Tap(RoomEditorScene.ModeKey);
            world.Host.Click(EditorScene.OnScreen(new Vector3(0, 0, -200)));

            Assert.Equal(area, ((SelectableInRuntime_Area)editor.selectedMarker!).areaData);
            Assert.All(
                root.floorTileGridObject!.componentOfTileList,
                t => Assert.Equal(SelectableState.Sleep, t.selectableState)
            );
            Assert.Equal(
                0.35f,
                root.floorTileGridObject.componentOfTileList[0].GetComponent<SpriteRenderer>()!.color.A
            );
            Assert.Equal(cells, root.roomJSONData.floorTileGrid.GetPaletteIDsOfTiles());
        });

    /// <summary>
    /// The world is booted to the lobby here, so the component reports an error, leaves its data
    /// null and makes no markers.
    /// </summary>
    [Fact]
    public void Outside_a_developer_scene_the_editor_says_so_and_stays_empty() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var root = new SceneObject("Editor").AddComponent<RoomJSONObject>();
            world.Host.Frames(2);

            world.ExpectError("works only in a developer scene");
            Assert.Null(root.roomJSONData);
            Assert.Empty(Scene.FindComponents<SelectableInRuntime>());
        });

    /// <summary>
    /// Binding to a second list removes the markers of the first but leaves its areas alone, unlike
    /// destroying a marker by hand, which also takes its area out of the list.
    /// </summary>
    [Fact]
    public void An_observer_given_another_list_lets_the_markers_of_the_first_go() =>
        World.Run(static world =>
        {
            var root = EditorScene.Open(world);
            var first = root.roomJSONData!.chestAreaSetDataArray;
            first.AddRange([new AreaData(), new AreaData()]);
            var second = new ForJSON.ObserverbleList__AreaData();
            second.Add(new AreaData());

            root.chestAreaSetDataArrayObject!.Init(second);
            world.Host.Seconds(0.1);

            Assert.Equal(second.GetList(), Scene.FindComponents<SelectableInRuntime_Area>().Select(m => m.areaData));
            Assert.Equal(2, first.GetList().Count);
        });

    /// <summary>
    /// Works on the observer alone, without the editor scene. The objects are made when it is
    /// built, and a later binding shows its values through the same ones.
    /// </summary>
    [Fact]
    public void An_array_observer_keeps_its_objects_when_bound_again_and_shows_each_change() =>
        World.Run(static _ =>
        {
            List<(Vector2, object)> shown = [];
            var places = new ForJSON.ObserverbleArray__Vector2();
            var observer = new ArrayObserver<Vector2, object>(
                places,
                static () => new object(),
                (value, made) => shown.Add((value, made)),
                null,
                null
            );
            var made = observer.objectArray!;

            // One pass when it is bound, one when it is bound again, and one for the new array's change.

            observer.InitAsObserver(new ForJSON.ObserverbleArray__Vector2());
            // The first array is no longer observed, so this change must add nothing to the passes
            // counted below.
            places.SetAt(0, Vector2.One);
            observer.observerbleArray!.SetAt(1, Vector2.One);

            Assert.Equal(made, observer.objectArray);
            Assert.Equal(ForJSON.ObserverbleArray__Vector2.Slots * 3, shown.Count);
            // One change shows all the slots again. Slot 1 is fourth from the end because a pass
            // covers five slots in order.
            Assert.Equal((Vector2.One, made[1]!), shown[^4]);
            // OfType skips nulls, so this array may have slots but no objects, although slot 0 of
            // its data was set.
            Assert.Empty(new NpcPosArrayObserver(places).objectArray!.OfType<object>());
        });

    /// <summary>
    /// A 2 by 1 grid needs two tiles, and both must be made even though the missing renderer is
    /// reported as an error.
    /// </summary>
    [Fact]
    public void A_tile_made_without_a_renderer_reports_it_rather_than_failing() =>
        World.Run(static world =>
        {
            Scene.Load(DeveloperTools.RoomEditorSceneName);
            var view = new SceneObject("Bare").AddComponent<SpritePackAndNameFloorGridTile>();
            var grid = new ForJSON.ObservableSpritePackAndNamePaletteAndGridTileData();
            grid.SetUnitXY(2, 1);

            view.InitAsObserver(grid);

            Assert.Equal(2, view.componentOfTileList.Count);
            world.ExpectError("has no sprite renderer");
        });
}
