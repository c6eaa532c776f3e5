/*
 * Checks how the battle camera follows a target, is held inside a room, moves by script and
 * shakes. Most tests call Follow, which loads the battle scene and gives the camera a bare target,
 * and then read Depth, the Z of the camera's current field position, after a set number of fixed
 * steps. A step lasts 0.02 seconds, so 25 steps make the half second that the slides take.
 */
namespace Vexlane.Tests;

public sealed class CameraTests
{
    static CameraCommander Camera => CameraCommander.Main;

    static float Depth => Camera.GetCurrentFieldPos().Z;

    [Fact]
    public void ItEasesAfterItsTargetInDepthOnlyAndOutlivesIt() =>
        World.Run(static world =>
        {
            var target = Follow(0);
            target.Position = new Vector3(250, 160, 100);
            world.Host.Steps();
            // One step closes 7 percent of the gap, here from 0 towards 100.
            Assert.Equal(7, Depth, 0.01);

            world.Host.Seconds(4);
            // The target goes before the last steps, so these run against a destroyed object and
            // must leave the camera where it was.
            target.SceneObject.DestroyNow();
            world.Host.Steps(5);
            Assert.Equal(100, Depth, 0.01);
            // The target also moved to 250 and 160 on the other axes, and the camera must ignore
            // both.
            Assert.Equal(new Vector2(0, 400), Camera.Transform.Position.XY());
        });

    // The window that must stay in the room is 362 deep.
    [Theory]
    [InlineData(1000, 20, 181)]
    [InlineData(1000, 990, 819)]
    [InlineData(1000, 400, 400)]
    [InlineData(300, 20, 150)]
    public void ABattleSlidesItIntoTheRoomInHalfASecondAndBackOut(float roomDepth, float targetDepth, float caged) =>
        World.Run(
            (roomDepth, targetDepth, caged),
            static (world, given) =>
            {
                Follow(given.targetDepth);
                Camera.RestrictCameraInRoom(Resources.Load<SceneObject>("Prefab/room")!.GetComponent<Room>()!);
                Camera.cameraCageRect = new Rect(-280, 0, 560, given.roomDepth);
                world.Host.Steps(5);
                // Five of 25 steps give the share 0.2. With a target at 20 and a limit of 181, the
                // depth is 20 + 0.2 * 161 = 52.2. The limits are half a window from each end, 181
                // and 819 in a room 1000 deep; a room of 300 is shallower than the window, so the
                // camera takes its middle, 150.
                Assert.Equal(Numbers.Lerp(given.targetDepth, given.caged, 0.2f), Depth, 0.1);
                world.Host.Steps(21);
                Assert.Equal(given.caged, Depth, 0.1);

                Camera.UnrestrictCameraInRoom();
                world.Host.Steps(26);
                Assert.Equal(given.targetDepth, Depth, 0.1);
            }
        );

    [Fact]
    public void AScriptedMoveHoldsOffTheFollowAndShakesUntilTheMoveBack() =>
        World.Run(static world =>
        {
            Follow(0);
            Camera.StartRoutine(Camera.MoveToCertainPointCor(new Vector2(0, 500), 0.5f));
            world.Host.Seconds(1);
            // A single depth in the list means that the shake moved nothing while the scripted
            // move held the camera.
            Assert.Equal([500], DepthsOfAShake(world));

            Camera.StartRoutine(Camera.MoveBackCor(0.5f));
            world.Host.Steps(24);
            Assert.True(Camera.isFixedUpdateBanned);
            world.Host.Steps(3);
            var depths = DepthsOfAShake(world);
            // The shake reaches its full 20 and comes to rest on the target's depth, 0.
            Assert.Equal((20, 0), (depths.Max(Math.Abs), depths[^1]));
        });

    [Fact]
    public void ABattleRoomIsShownWholeWhereverTheHeroStands() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var room = RoomBehaviorManager.roomList[1].roomRect;
            hero.Transform.Position = new Vector3(0, 0, room.YMin + 200);
            world.Host.Seconds(2);
            Assert.Equal(room.Center.Y, CameraCommander.Main.cameraCenterFieldPosFinal.Z, 1.0);
        });

    static Transform Follow(float depth)
    {
        Scene.Load("battle");
        var target = new SceneObject().Transform;
        target.Position = new Vector3(0, 0, depth);
        Camera.Init(target);
        return target;
    }

    /// <summary>
    /// Lists the rounded depths of eight frames and leaves out repeats in a row, so a still camera
    /// gives one entry. The empty list is tested first because depths[^1] would throw on it.
    /// </summary>
    static List<int> DepthsOfAShake(World world)
    {
        List<int> depths = [];
        CameraCommander.MainShake(-MathF.PI / 2, 20);
        for (var frame = 0; frame < 8; frame++)
        {
            world.Host.Frames();
            if ((int)MathF.Round(Depth) is var depth && (depths is [] || depths[^1] != depth))
                depths.Add(depth);
        }
        return depths;
    }
}
