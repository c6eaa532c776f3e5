namespace Vexlane.Game.Bullets;

/// <summary>The pooled effect at a muzzle.</summary>
public sealed class ShotEffect : PoolMB;
