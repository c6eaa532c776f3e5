namespace Vexlane.Game.Bullets;

/// <summary>The behaviour of a pattern bullet.</summary>
public sealed class BulletCommander : Behaviour;
