/*
 * Checks the top level of each ability row against its type. Two lists part the types into those
 * that may be taken once and those that may be taken again, and DiagonalShot stands apart with a
 * top level of 2. A type in neither list is reported, so a new type needs a list entry or a branch
 * in Check.
 */
using static Vexlane.Game.Hero.AbilityType;

namespace Vexlane.Tests;

/// <summary>Every ability on offer does something, and none can be taken so often that it stops.</summary>
public sealed class AbilityRows : ContentRule
{
    static readonly int[] takenOnce =
    [
        RearShot,
        DoubleShot,
        PiercingShot,
        BouncingShot,
        SideShot,
        HealOnKill,
        DodgeBarrier,
        DodgeAttack,
        AbilityType.SupportRobot,
        SecondCore,
        SlowBullets,
        HealOnMiss,
    ];

    /// <summary>
    /// The top level of these types is left open, as Check asks only that the type is listed.
    /// </summary>
    static readonly int[] stacking =
    [
        Attack,
        AttackSpeed,
        Health,
        MoveSpeed,
        Critical,
        Evasion,
        MinorAttack,
        MinorAttackSpeed,
        MinorHealth,
        MinorCritical,
    ];

    protected override void Check()
    {
        foreach (var row in Rows<Data_AbilityRow>())
        {
            if (row.m_Type == DiagonalShot)
                Require(row.m_MaxUpgradeLevel == 2, row, "The top level must be 2.");
            else if (takenOnce.Contains(row.m_Type))
                Require(row.m_MaxUpgradeLevel == 1, row, "The top level must be 1.");
            else
                Require(stacking.Contains(row.m_Type), row, "This type does nothing.");
        }
    }
}
