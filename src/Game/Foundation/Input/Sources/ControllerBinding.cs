namespace Vexlane.Game.Foundation;

/// <summary>The keys and pad buttons beside the keyboard set-up's own, by virtual button. A pad stick counts from half way.</summary>
public static class ControllerBinding
{
    /// <summary>How far a stick must lean to stand for a direction button.</summary>
    public const float StickLean = 0.5f;

    /// <summary>A lean below this is the stick at rest, so that a worn stick does not stop the hero's shooting.</summary>
    public const float DeadZone = 0.2f;

    /// <summary>Every binding, in the order in which they join the hub.</summary>
    public static readonly (VirtualButtonTag Tag, Key[] Keys, PadButton[] Buttons, StickDirection Stick)[] all =
    [
        (VirtualButtonTag.Next, [Key.Enter], [PadButton.South], StickDirection.None),
        (VirtualButtonTag.Attack_1P, [], [PadButton.South], StickDirection.None),
        (VirtualButtonTag.Jump_1P, [], [PadButton.West, PadButton.RightTrigger], StickDirection.None),
        (VirtualButtonTag.Fever, [], [PadButton.LeftTrigger], StickDirection.None),
        (VirtualButtonTag.CancleMenu, [], [PadButton.East], StickDirection.None),
        (VirtualButtonTag.Up, [Key.Up], [PadButton.Up], StickDirection.LeftUp),
        (VirtualButtonTag.Down, [Key.Down], [PadButton.Down], StickDirection.LeftDown),
        (VirtualButtonTag.Left, [Key.Left], [PadButton.Left], StickDirection.LeftLeft),
        (VirtualButtonTag.Right, [Key.Right], [PadButton.Right], StickDirection.LeftRight),
        (VirtualButtonTag.OpenMenu, [Key.Tab], [PadButton.Start], StickDirection.None),
        (VirtualButtonTag.ConsoleL, [Key.Q], [PadButton.LeftBumper], StickDirection.None),
        (VirtualButtonTag.ConsoleR, [Key.E], [PadButton.RightBumper], StickDirection.None),
        (VirtualButtonTag.ConsoleX, [Key.X], [PadButton.West], StickDirection.None),
        (VirtualButtonTag.ConsoleY, [Key.Y], [PadButton.North], StickDirection.None),
        (VirtualButtonTag.ConsoleRStickUp, [Key.PageUp], [], StickDirection.RightUp),
        (VirtualButtonTag.ConsoleRStickDown, [Key.PageDown], [], StickDirection.RightDown),
        (VirtualButtonTag.ChangeItemSlotLeft, [Key.Digit1], [PadButton.Left], StickDirection.None),
        (VirtualButtonTag.SelectItemSlot, [Key.Digit2], [PadButton.North], StickDirection.None),
        (VirtualButtonTag.ChangeItemSlotRight, [Key.Digit3], [PadButton.Right], StickDirection.None),
        (VirtualButtonTag.ChangeWeaponLeft, [Key.Q], [PadButton.LeftBumper], StickDirection.None),
        (VirtualButtonTag.ChangeWeaponRight, [Key.E], [PadButton.RightBumper], StickDirection.None),
    ];

    /// <summary>A stick leaning one way, which a binding may take for a button.</summary>
    public enum StickDirection
    {
        None,
        LeftUp,
        LeftDown,
        LeftLeft,
        LeftRight,
        RightUp,
        RightDown,
    }

    /// <summary>The left stick, zero at rest.</summary>
    public static Vector2 MoveStick => Pad.LeftStick.LengthSquared() < DeadZone * DeadZone ? default : Pad.LeftStick;

    public static bool IsDown(Key[] keys, PadButton[] buttons, StickDirection stick)
    {
        foreach (var key in keys)
        {
            if (Keyboard.IsDown(key))
                return true;
        }
        foreach (var button in buttons)
        {
            if (Pad.IsDown(button))
                return true;
        }
        return IsLeaning(stick);
    }

    public static bool IsLeaning(StickDirection direction) =>
        direction switch
        {
            StickDirection.LeftUp => Pad.LeftStick.Y > StickLean,
            StickDirection.LeftDown => Pad.LeftStick.Y < -StickLean,
            StickDirection.LeftLeft => Pad.LeftStick.X < -StickLean,
            StickDirection.LeftRight => Pad.LeftStick.X > StickLean,
            StickDirection.RightUp => Pad.RightStick.Y > StickLean,
            StickDirection.RightDown => Pad.RightStick.Y < -StickLean,
            _ => false,
        };
}
