/*
 * Gives each bullet of the burst a Bullet2 action; the base class sets count, delay and angle.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A burst of straight bullets.</summary>
public sealed class BulletPattern1(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_NormalShot(row, shot)
{
    protected override BulletAction ToSetBulletAction(BulletAction.Launch launch) => new Bullet2(launch);
}
