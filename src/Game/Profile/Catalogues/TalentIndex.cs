namespace Vexlane.Game.Profile;

/// <summary>The keys of the talents that have an effect on play.</summary>
public static class TalentIndex
{
    public const int Armour = 1;
    public const int Power = 2;
    public const int PillHealing = 3;
    public const int Shield = 4;
    public const int AttackSpeed = 5;
    public const int LevelUpHealing = 6;
    public const int Evasion = 8;
    public const int StartingAbility = 9;
}
