namespace Vexlane.Game.Bullets;

/// <summary>Holds the floating damage numbers.</summary>
public sealed class DamageNumberStage : Behaviour;
