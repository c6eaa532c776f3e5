namespace Vexlane.Game.Bullets;

/// <summary>Turns a new bullet by some degrees.</summary>
public sealed class BulletDegAngleModifier(float modifyAmount) : IModifier<Bullet.IModifiable>
{
    public void Modify(Bullet.IModifiable target) => target.RadAngle += modifyAmount * Numbers.DegToRad;
}
