namespace Vexlane.Game.Bullets;

/// <summary>Lets a new bullet bounce off some more walls.</summary>
public sealed class BulletWallReflectModifier(int modifyAmount) : IModifier<Bullet.IModifiable>
{
    public void Modify(Bullet.IModifiable target)
    {
        target.WallCollideType = Bullet.WallCollideType.Reflect;
        target.WallDurability += modifyAmount;
    }
}
