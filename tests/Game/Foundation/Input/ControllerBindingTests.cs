/*
 * Checks, against two tables, which virtual buttons and sticks each key, pad button and stick lean
 * drives. The theories open a world, set up the input hub with StartHub, send one raw input
 * through Report, run frames and read the outcome from VInput; then they report the release and
 * expect rest again. The tables name inputs and tags as strings, which are turned into enum values
 * or compared by name inside the world. Another test holds the button table against the enum
 * itself, and the last one covers the dead zone and a pad that goes away.
 */
namespace Vexlane.Tests;

public class ControllerBindingTests
{
    /// <summary>Each pad button, stick lean and key that the game binds, with every virtual button it holds down.</summary>
    public static TheoryData<string, string> Inputs =>
        new()
        {
            { "South", "Next Attack_1P" },
            { "East", "CancleMenu" },
            { "West", "Jump_1P ConsoleX" },
            { "North", "SelectItemSlot ConsoleY" },
            { "Up", "Up" },
            { "Down", "Down" },
            { "Left", "ChangeItemSlotLeft Left" },
            { "Right", "ChangeItemSlotRight Right" },
            { "LeftBumper", "ChangeWeaponLeft ConsoleL" },
            { "RightBumper", "ChangeWeaponRight ConsoleR" },
            { "LeftTrigger", "Fever" },
            { "RightTrigger", "Jump_1P" },
            { "Start", "OpenMenu" },
            { "Select", "" },
            { "LeftStick", "" },
            { "RightStick", "" },
            { "stick left up", "Up" },
            { "stick left right", "Right" },
            { "stick right up", "ConsoleRStickUp" },
            { "stick right down", "ConsoleRStickDown" },
            { "key Enter", "Next" },
            { "key Up", "Up" },
            { "key Left", "Left" },
            { "key Tab", "OpenMenu" },
            { "key Q", "ChangeWeaponLeft ConsoleL" },
            { "key E", "ChangeWeaponRight ConsoleR" },
            { "key X", "ConsoleX" },
            { "key Y", "ConsoleY" },
            { "key PageUp", "ConsoleRStickUp" },
            { "key PageDown", "ConsoleRStickDown" },
            { "key Digit1", "ChangeItemSlotLeft" },
            { "key Digit2", "SelectItemSlot" },
            { "key Digit3", "ChangeItemSlotRight" },
            { "key F", "Attack_1P Next" },
            { "key G", "Jump_1P" },
            { "key R", "Fever" },
            { "key Semicolon", "Attack_2P" },
            { "key W", "" },
        };

    /// <summary>Each input that steers, with the stick that it leans and how. The game's types stay inside its world.</summary>
    public static TheoryData<string, string, float, float> Steering =>
        new()
        {
            { "key W", "Move_1P", 0, 1 },
            { "key A", "Move_1P", -1, 0 },
            { "key S", "Move_1P", 0, -1 },
            { "key D", "Move_1P", 1, 0 },
            { "key I", "Move_2P", 0, 1 },
            { "key J", "Move_2P", -1, 0 },
            { "key K", "Move_2P", 0, -1 },
            { "key L", "Move_2P", 1, 0 },
            { "stick left up", "Move_1P", 0, 0.9f },
            { "stick left left", "Move_1P", -0.9f, 0 },
            { "stick right up", "Move_1P", 0, 0 },
        };

    [Fact]
    public void EveryVirtualButtonButTheUnusedSwitchHasAnInputInTheTable()
    {
        // Rows with an empty second column, such as Select, add nothing to the set, because empty
        // entries are dropped by the split.
        var held = Inputs
            .SelectMany(row => ((string)row[1]).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToHashSet();
        var unbound = Enum.GetValues<VirtualButtonTag>()
            .Select(tag => tag.ToString())
            .Where(tag => !held.Contains(tag));
        // Enum.GetValues sorts by value, so the order of these two names counts as well. A new tag
        // that no row of Inputs lists turns up here and fails the test until it gets a row or
        // joins this list.
        Assert.Equal(["None", "ChangeController"], unbound);
    }

    [Theory]
    [MemberData(nameof(Steering))]
    public void EachSteeringInputLeansItsStickAndNoOther(string input, string tag, float x, float y) =>
        World.Run(
            (input, tag, x, y),
            static (world, given) =>
            {
                StartHub();
                Report(given.input, true);
                world.Host.Frames(2);
                // All sticks are checked, not just the one in the row, so an input that also
                // leaned the other player's stick would fail.
                foreach (var stick in Enum.GetValues<VirtualJoystickTag>())
                {
                    // The row's stick must match exactly, so a pad lean of 0.9 has to arrive
                    // unscaled. The row "stick right up" expects (0, 0) for Move_1P, which makes
                    // zero the expected value for all sticks: the right stick steers nobody.
                    var expected = stick.ToString() == given.tag ? new Vector2(given.x, given.y) : default;
                    Assert.Equal(expected, VInput.GetJoystick(stick));
                }

                Report(given.input, false);
                world.Host.Frames(2);
                Assert.Equal(default, VInput.GetJoystick(Enum.Parse<VirtualJoystickTag>(given.tag)));
            }
        );

    [Theory]
    [MemberData(nameof(Inputs))]
    public void EachInputHoldsItsVirtualButtonsAndNoOthers(string input, string expected) =>
        World.Run(
            (input, expected),
            static (world, given) =>
            {
                StartHub();
                Report(given.input, true);
                world.Host.Frames(2);
                // Both sides are sorted before they are compared, so the order of names within a
                // row is free: South lists "Next Attack_1P" and key F "Attack_1P Next", and both
                // pass.
                var down = Enum.GetValues<VirtualButtonTag>().Where(VInput.GetButton).Select(tag => tag.ToString());
                Assert.Equal(given.expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), down.Order());

                Report(given.input, false);
                world.Host.Frames(2);
                // Looks at the whole enum rather than the row's tags, so a button left hanging by
                // the release is caught whichever it is.
                Assert.DoesNotContain(Enum.GetValues<VirtualButtonTag>(), VInput.GetButton);
            }
        );

    [Fact]
    public void TheLeftStickMovesTheHeroPastItsDeadZoneAndAPadUnpluggedLetsGoOfAll() =>
        World.Run(static world =>
        {
            StartHub();
            // This lean is about 0.14 long and has to read as exactly zero, not as a small
            // movement.
            Pad.ReportSticks(new(0.1f, 0.1f), default);
            world.Host.Frames(2);
            Assert.Equal(default, VInput.GetJoystick(VirtualJoystickTag.Move_1P));

            // This lean has length 1 (0.36 + 0.64), well past the dead zone, and must come through
            // unchanged. South goes down with it so that a button and a stick are both held when
            // the pad disappears.
            Pad.ReportSticks(new(0.6f, -0.8f), default);
            Pad.Report(PadButton.South, true);
            world.Host.Frames(2);
            Assert.Equal(new Vector2(0.6f, -0.8f), VInput.GetJoystick(VirtualJoystickTag.Move_1P));
            Assert.True(VInput.GetButton(VirtualButtonTag.Next));

            // The window reports an absent pad as one with nothing held.
            Pad.ReportSticks(default, default);
            Pad.Report(PadButton.South, false);
            // One frame here, not two as above: the next check reads the release edge, not a held
            // state.
            world.Host.Frames(1);
            Assert.True(VInput.GetButtonReleased(VirtualButtonTag.Next));
            Assert.Equal(default, VInput.GetJoystick(VirtualJoystickTag.Move_1P));
        });

    /// <summary>
    /// Sets up the keyboard and pad bindings before the VInput component is added. The tables
    /// depend on jumpKeyCancels being false: the row for key G lists Jump_1P and no cancelling
    /// button.
    /// </summary>
    static void StartHub()
    {
        VirtualInputIniter.Computer.Init(jumpKeyCancels: false);
        VirtualInputIniter.Controller.Init();
        new SceneObject("Input").AddComponent<VInput>();
    }

    /// <summary>
    /// Turns a table's input text into a raw report, choosing the device by the shape of the words:
    /// "key X", "stick left up", or a lone pad button name. Text of another shape matches no case
    /// and reports nothing, while an unknown key or button name makes Enum.Parse throw.
    /// </summary>
    static void Report(string input, bool down)
    {
        switch (input.Split(' '))
        {
            case ["key", var key]:
                Keyboard.Report(Enum.Parse<Key>(key), down);
                break;
            case ["stick", var stick, var way]:
                var lean = way switch
                {
                    "up" => new Vector2(0, 1),
                    "down" => new Vector2(0, -1),
                    "left" => -Vector2.UnitX,
                    _ => Vector2.UnitX,
                };
                // Example: "stick left left" gives (-0.9, 0) when down, and zero when let go.
                var value = down ? lean * 0.9f : default;
                // One call sets both sticks, so the one that is not named goes to rest.
                Pad.ReportSticks(stick == "left" ? value : default, stick == "right" ? value : default);
                break;
            case [var button]:
                Pad.Report(Enum.Parse<PadButton>(button), down);
                break;
        }
    }
}
