namespace Vexlane.Game.Profile;

/// <summary>The values of the part table's kind column, which are also the hero's slot numbers.</summary>
public static class PartKind
{
    public const int Weapon = 1;
    public const int Head = 2;
    public const int Body = 3;
    public const int Engine = 4;
    public const int ArmourModule = 5;
    public const int MobileModule = 6;
    public const int ShieldModule = 7;
    public const int ControlModule = 8;
}
