namespace Vexlane.Game.Combat;

/// <summary>The values of the part status table's kind column that the code treats specially.</summary>
public static class StatusKind
{
    public const int Armour = 1;
    public const int WeaponSpeed = 13;
}
