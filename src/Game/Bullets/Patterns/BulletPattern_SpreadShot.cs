namespace Vexlane.Game.Bullets;

/// <summary>A fan, centred on the aim with both edges included.</summary>
public abstract class BulletPattern_SpreadShot(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern(row, shot)
{
    float radAngle;
    float m_RadAngle;

    public override void SetBaseRadRotation(float angle) => radAngle = ApplyFixAngle(angle);

    public void SetShootRadAngle(float angle) => m_RadAngle = angle;

    public override void Shoot()
    {
        var count = data.m_BulletCount;
        if (count == 1)
        {
            Start(0, radAngle, Vector2.Zero);
            return;
        }

        var fan = data.m_FanAngle * Numbers.DegToRad;
        for (var i = 0; i < count && DelayOf(i) is { } delay; i++)
        {
            var angle = radAngle - fan / 2 + fan / (count - 1) * i;

            // Sets each bullet off so that all of them cross at the centre distance ahead.
            Start(delay, angle, (Heading.Direction(radAngle) - Heading.Direction(angle)) * data.m_FanCenterDistance);
        }
    }

    /// <summary>The offset is from where the muzzle is when the bullet leaves, or without one from the origin.</summary>
    protected virtual IEnumerator ShootCor(float delay, float angle, Transform? muzzle, Vector3 offset)
    {
        yield return AnimPattern.None(delay);
        SetShootRadAngle(data.m_MaxDislocateAngle == 0 ? angle : angle + DrawDislocation());
        Release(muzzle == null ? offset : muzzle.V2LikePos() + offset);
    }

    protected virtual float GetShootRadAngle() => m_RadAngle;

    protected abstract void Release(Vector3 start);

    void Start(float delay, float angle, Vector2 offset)
    {
        var from = offset.ToCarpetPosV3() + (shooterTf == null ? shootPos : Vector3.Zero);
        Shooter.StartRoutine(ShootCor(delay, angle, shooterTf, from));
    }

    /// <summary>Null for an unknown kind of delay, which fires nothing.</summary>
    float? DelayOf(int index)
    {
        var (most, last) = (data.m_MaxTimeDelay, data.m_BulletCount - 1f);
        return (most == 0 ? FanDelay.None : data.m_FanTimeDelayType) switch
        {
            FanDelay.None => 0,
            FanDelay.Falling => most * (1 - index / last),
            FanDelay.Rising => most / last * index,
            FanDelay.Random => index == 0 ? 0 : most * Rng.Value,
            _ => null,
        };
    }
}
