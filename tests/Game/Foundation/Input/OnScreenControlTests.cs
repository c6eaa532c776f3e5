/*
 * Drives the on-screen stick and buttons with pointer reports and reads what they feed into
 * VInput. Load brings up the screen scene and returns its controller, Hold presses and drags, and
 * Lift lets go. Positions are window pixels, and Move is the reading that the stick tests compare.
 */
namespace Vexlane.Tests;

public class OnScreenControlTests
{
    static Vector2 StickCentre => new(160, 168);

    static Vector2 Move => VInput.GetJoystick(VirtualJoystickTag.Move_1P);

    // The stick's radius is 50 pixels.
    [Theory]
    [InlineData(4.5f, 0, 0, 0)]
    [InlineData(5.5f, 0, 0.11f, 0)]
    [InlineData(43.3f, 25, 0.924f, 0.383f)]
    [InlineData(100, 100, 1, 1)]
    [InlineData(-100, -3, -1.002f, 0)]
    public void TheStickClampsSnapsAndHasADeadZone(float x, float y, float moveX, float moveY) =>
        World.Run(
            (drag: new Vector2(x, y), move: new Vector2(moveX, moveY)),
            static (world, given) =>
            {
                Load(world);
                Hold(world, StickCentre, given.drag);
                // Traced with radius 50: a drag of 4.5 is 0.09 and reads as zero, while 5.5 gives
                // 0.11. (43.3, 25) has length 50 at 30 degrees and snaps to 22.5. (-100, -3) is
                // clamped per axis to (-50, -3), whose length of 50.09 gives 1.002 once snapped
                // level.
                Assert.InRange(Vector2.Distance(given.move, Move), 0, 0.002f);
                Lift(world);
                Assert.Equal(default, Move);
            }
        );

    [Fact]
    public void TheFloatingStickStartsUnderTheFingerAndGoesHomeWhenHidden() =>
        World.Run(static world =>
        {
            var controller = Load(world);
            var stick = controller.GetComponentInChildren<UIJoystick>()!;
            var home = stick.Transform.Position;
            // Presses away from StickCentre, so the stick has to move there first; the drag of 25
            // is then half the radius.
            Hold(world, new(100, 400), new(25, 0));
            Assert.Equal(0.5f, Move.X, 0.001f);
            Assert.Equal(125 - 320, stick.joystickSprite.Transform.Position.X, 0.01f);

            // Hidden while the finger is still down, and lifted while hidden: the stick must drop
            // its lean and position without hearing the release.
            controller.SceneObject.SetActive(false);
            Lift(world);
            controller.SceneObject.SetActive(true);
            world.Host.Frames(2);
            Assert.Equal(default, Move);
            Assert.Equal(home, stick.joystickSprite.Transform.Position);
        });

    [Fact]
    public void SwitchedOffControlsHearNeitherPointerNorKeys() =>
        World.Run(static world =>
        {
            VirtualInputIniter.Computer.Init(jumpKeyCancels: false);
            var controller = Load(world);
            var jumper = new SceneObject().AddComponent<InputHubTests.Jumper>();
            // Held through the whole loop, so Move shows whether keys get through in each state.
            Keyboard.Report(Key.W, true);
            // The jump numbers are running totals: the click made while switched off leaves the
            // count at 1.
            foreach (var (isOn, jumps) in new[] { (true, 1), (false, 1), (true, 2) })
            {
                controller.SetButtonEnable(isOn);
                world.Host.Click(new(520, 168));
                world.Host.Steps(4);
                Assert.Equal(jumps, jumper.Jumps);
                Assert.Equal(isOn ? new Vector2(0, 1) : default, Move);
            }
        });

    static ObjectForUI Load(World world)
    {
        Scene.Load("screen-framework");
        world.Host.Frames();
        return Scene.Find("UI Root/Controller")!.GetComponent<ObjectForUI>()!;
    }

    /// <summary>
    /// Runs frames between press and drag, so that the press lands at the starting point and not
    /// where the drag ends. The pointer stays down until Lift.
    /// </summary>
    static void Hold(World world, Vector2 at, Vector2 drag)
    {
        Pointer.ReportPosition(at);
        Pointer.ReportButton(true);
        world.Host.Frames();
        Pointer.ReportPosition(at + drag);
        world.Host.Frames(3);
    }

    static void Lift(World world)
    {
        Pointer.ReportButton(false);
        world.Host.Frames(3);
    }
}
