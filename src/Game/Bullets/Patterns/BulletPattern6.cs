/*
 * Gives each bullet of the fan a Bullet4 action with the row's homing values, at the base class's
 * angle.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A fan of homing bullets.</summary>
public sealed class BulletPattern6(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_SpreadShot(row, shot)
{
    protected override void Release(Vector3 start) =>
        MakeBullet(new Bullet4(LaunchAt(GetShootRadAngle()), data.m_HomingRadius, data.m_HomingAngleVelocity), start);
}
