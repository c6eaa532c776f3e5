namespace Vexlane.Game.Enemies;

/// <summary>The pattern types of <see cref="Data_MovePatternRow"/>.</summary>
public enum MoveKind
{
    Approach = 1,
    Dash,
    Turn,
    Retreat,
    Charge,
    ArmourOn,
    ArmourOff,
}
