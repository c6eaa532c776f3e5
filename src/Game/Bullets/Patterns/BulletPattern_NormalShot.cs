/*
 * Shoot starts one routine per bullet on the shooter, and each routine waits, then makes its
 * bullet. Start point and angle are taken at the shot, so a muzzle that moves during the delay
 * does not shift the bullets still to come.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A burst in one direction: the first bullet leaves at once, the others after random delays.</summary>
public abstract class BulletPattern_NormalShot(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern(row, shot)
{
    float radAngle;

    public override void SetBaseRadRotation(float angle) => radAngle = ApplyFixAngle(angle);

    public override void Shoot()
    {
        for (var i = 0; i < data.m_BulletCount; i++)
        {
            var delay = i == 0 || data.m_MaxTimeDelay == 0 ? 0 : data.m_MaxTimeDelay * Rng.Value;
            Shooter.StartRoutine(ShootCor(StartPoint, radAngle, delay));
        }
    }

    protected virtual IEnumerator ShootCor(Vector3 start, float angle, float delay)
    {
        yield return AnimPattern.None(delay);
        // Restores this shot's own angle, as SetBaseRadRotation may have changed the field during
        // the delay.
        radAngle = angle;
        MakeBullet(ToSetBulletAction(LaunchAt(GetShootRadAngle())), start);
    }

    protected virtual float GetShootRadAngle() => radAngle + DrawDislocation();

    protected abstract BulletAction ToSetBulletAction(BulletAction.Launch launch);
}
