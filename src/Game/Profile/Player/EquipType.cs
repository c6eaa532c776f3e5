namespace Vexlane.Game.Profile;

/// <summary>The equip types that have a slot in the profile.</summary>
public static class EquipType
{
    public const int Weapon = 1;
    public const int Head = 2;
    public const int Body = 3;
    public const int Engine = 4;
    public const int Module = 5;
    public const int Support = 6;

    public static bool HasSlot(int equipType) => equipType is >= Weapon and <= Support;
}
