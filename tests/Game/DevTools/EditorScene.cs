using Vexlane.Game.DevTools;

namespace Vexlane.Tests;

/// <summary>Opens the room editor's developer scene in a test's world, and reaches into it.</summary>
static class EditorScene
{
    public static RoomJSONObject Open(World world, int floorRoomKey = 0)
    {
        Scene.Load(DeveloperTools.RoomEditorSceneName);
        if (floorRoomKey != 0)
            DeveloperTools.ShowRoom(floorRoomKey);
        world.Host.Frames(3);
        return Scene.FindComponent<RoomJSONObject>()!;
    }

    public static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).XY();

    /// <summary>The middle of a tile's box, where the pointer picks it.</summary>
    public static Vector2 OnScreen(BoxCollider box) => OnScreen(box.Bounds.Center);

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
