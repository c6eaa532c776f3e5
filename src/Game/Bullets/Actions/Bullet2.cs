namespace Vexlane.Game.Bullets;

/// <summary>The plain, straight flight.</summary>
public sealed class Bullet2(BulletAction.Launch launch) : BulletAction_SingleTarget(launch);
