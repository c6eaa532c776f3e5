/*
 * Gives names to ability ids so that code can compare them with table values as plain integers.
 * The numbers have to equal those in the table's type column, so changing one here alone would tie
 * its name to other rows or to none.
 */
namespace Vexlane.Game.Hero;

/// <summary>The level-up abilities, by the type column of their table.</summary>
public static class AbilityType
{
    public const int DiagonalShot = 1;
    public const int RearShot = 2;
    public const int DoubleShot = 3;
    public const int PiercingShot = 4;
    public const int BouncingShot = 5;
    public const int SideShot = 6;
    public const int Attack = 7;
    public const int AttackSpeed = 8;
    public const int Health = 9;
    public const int MoveSpeed = 10;
    public const int Critical = 11;
    public const int Evasion = 12;
    public const int HealOnKill = 13;
    public const int DodgeBarrier = 14;
    public const int DodgeAttack = 15;
    public const int SupportRobot = 16;
    public const int SecondCore = 17;
    public const int SlowBullets = 18;
    public const int HealOnMiss = 21;
    public const int MinorAttack = 22;
    public const int MinorAttackSpeed = 23;
    public const int MinorHealth = 24;
    public const int MinorCritical = 25;
}
