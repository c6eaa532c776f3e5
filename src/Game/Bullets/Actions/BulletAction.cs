/*
 * Defines the contract between a bullet's commander and its movement. The commander calls Init
 * once for a flight and then Run on each fixed step. Derived actions reach the bullet's state
 * through bc, and may leave a follow-up pattern behind when they end.
 */
namespace Vexlane.Game.Bullets;

/// <summary>What a pattern bullet does on each step of one flight.</summary>
public abstract class BulletAction
{
    /// <summary>
    /// Null until Init. BulletData.Load asks for the start angle before that, so GetStartRadAngle
    /// must not depend on it.
    /// </summary>
    protected BulletCommander bc = null!;

    public abstract void Run();

    public abstract BulletHitData GetBulletHitData(BulletData bulletData);

    public abstract float GetStartRadAngle();

    public abstract float GetCurRadAngle();

    public virtual void Init(BulletCommander commander) => bc = commander;

    public float GetStartDegAngle() => GetStartRadAngle() * Numbers.RadToDeg;

    public void ShootNewBulletPatternIfExist(Vector2 point, float baseRadAngle)
    {
        var shot = bc.bulletData.extraData;
        var followUp = bc.bulletData.dataBulletPatternRow.m_ExtraBulletPattern;
        if (
            followUp == 0
            || !shot.shooter.IsActiveAndEnabled
            || BulletPatternManager.Make(followUp, shot) is not { } pattern
        )
            return;

        // Position and rotation have to be set before Shoot.
        pattern.SetBasePos(point);
        pattern.SetBaseRadRotation(baseRadAngle);
        pattern.Shoot();
    }

    /// <summary>How a flight begins. The speed is in units a second.</summary>
    public readonly record struct Launch(float Speed, float RadAngle, float Distance, bool DoubleCheck);
}
