/*
 * Gives each bullet of the fan a Bullet2 action, at the angle that the base class stored.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A fan of straight bullets.</summary>
public sealed class BulletPattern2(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_SpreadShot(row, shot)
{
    protected override void Release(Vector3 start) => MakeBullet(new Bullet2(LaunchAt(GetShootRadAngle())), start);
}
