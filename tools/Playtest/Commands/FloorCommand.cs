/*
 * Builds a single floor in the main scene, lets time pass for its doors, then aims the main camera
 * and saves what the window shows. Without a room the camera is widened to take in the whole
 * floor; with one it keeps its own size and looks at that room's far edge. The interface's cameras
 * are switched off first, to keep them out of the picture.
 */
namespace Vexlane.Playtest;

/// <summary>Photographs one floor without its hero, for those who author floors and themes.</summary>
sealed class FloorCommand : Command
{
    const float Margin = 120;

    readonly Argument<int> floor = new("number") { Description = "The floor to build" };
    readonly Argument<string> output = new("png") { Description = "The picture to write" };
    readonly Option<int?> room = new("--room")
    {
        Description = "Show the way out of this room (from 0) at its real size",
    };
    readonly Option<double> seconds = new("--seconds")
    {
        Description = "The time to let pass; the doors open in the first second",
        DefaultValueFactory = _ => 1.5,
    };

    public FloorCommand()
        : base("floor", "Writes a picture of a whole floor")
    {
        Add(floor);
        Add(output);
        Add(room);
        Add(seconds);
        SetAction(line => Launcher.ReportingFaults(() => Photograph(line)));
    }

    void Photograph(ParseResult line)
    {
        using var studio = new Studio();
        Scene.Load("main");
        foreach (var screens in Scene.FindComponents<WidgetRoot>())
            screens.camera.enabled = false;
        studio.Window.Show(1);
        studio.Host.Frames();

        // Whether walls get door masks depends on both.
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.floor = line.GetValue(floor);
        StageObjectsManager.MakeMap(GameStageManager.floor, null);
        studio.Host.Seconds(line.GetValue(seconds));

        var camera = Camera.Main!;
        var whole = RoomBehaviorManager.GetAllRoomOverlapRect();
        var center = whole.Center;
        // Only Y changes, so the view stays centred across the whole floor. For a room whose
        // rectangle spans Y 300 to 900, the camera aims at 900.
        if (line.GetValue(room) is { } index)
            center.Y = RoomBehaviorManager.roomList.IsIDInRange(index)
                ? RoomBehaviorManager.roomList[index].roomRect.YMax
                : throw new StartException($"There is no room {index}.");
        else
            (camera.size, camera.near, camera.far) = (
                whole.Height * camera.Transform.Up.Z / 2 + Margin,
                -whole.Height,
                whole.Height
            );
        camera.Transform.Position = CameraCommander.Main.GetCameraPosFromTargetFieldPos(center.ToCarpetPosV3());
        camera.Transform.Snap();
        studio.Window.SaveScreenshot(line.GetRequiredValue(output));
    }
}
