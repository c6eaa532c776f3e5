namespace Vexlane.Game.Bullets;

/// <summary>Multiplies a new bullet's power.</summary>
public sealed class BulletPowerMultModifier(float modifyAmount) : IModifier<Bullet.IModifiable>
{
    public void Modify(Bullet.IModifiable target) => target.PowerMult *= modifyAmount;
}
