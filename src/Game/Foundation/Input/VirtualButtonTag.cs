namespace Vexlane.Game.Foundation;

/// <summary>The buttons that the game reads from the input hub.</summary>
public enum VirtualButtonTag
{
    None,
    Next,
    Attack_1P,
    Jump_1P,
    Fever,
    ChangeItemSlotLeft,
    ChangeItemSlotRight,
    SelectItemSlot,
    ChangeWeaponLeft,
    ChangeWeaponRight,
    Attack_2P,
    ChangeController,
    Up,
    Down,
    Left,
    Right,
    OpenMenu,
    CancleMenu,
    ConsoleL,
    ConsoleR,
    ConsoleRStickUp,
    ConsoleRStickDown,
    ConsoleX,
    ConsoleY,
}
