namespace Vexlane.Game.Foundation;

/// <summary>The sticks that the game reads from the input hub.</summary>
public enum VirtualJoystickTag
{
    None,
    Move_1P,
    Attack_1P,
    Move_2P,
    Attack_2P,
}
