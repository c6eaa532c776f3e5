namespace Vexlane.Game.Profile;

/// <summary>The values of the consumable table's kind column.</summary>
public static class StuffKind
{
    public const int RefillHp = 1;
    public const int RefillMp = 2;
    public const int Portal = 3;
    public const int Drone = 4;
}
