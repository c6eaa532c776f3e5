/*
 * Gives each bullet of the burst a Bullet4 action, which takes the row's homing radius and turning
 * speed.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A burst of homing bullets.</summary>
public sealed class BulletPattern5(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_NormalShot(row, shot)
{
    protected override BulletAction ToSetBulletAction(BulletAction.Launch launch) =>
        new Bullet4(launch, data.m_HomingRadius, data.m_HomingAngleVelocity);
}
