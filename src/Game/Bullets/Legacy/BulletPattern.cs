/*
 * Declares the setters and the firing call of a pattern; each of them throws
 * NotImplementedException and stores nothing.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The base of the older bullet patterns.</summary>
public abstract class BulletPattern
{
    public void SetShooterTf(Transform shooterTf) => throw new NotImplementedException();

    public void SetBattleCharData(BattleCharData data) => throw new NotImplementedException();

    public void SetBaseRadRotation(float radAngle) => throw new NotImplementedException();

    public void ShootWithSound() => throw new NotImplementedException();
}
