namespace Vexlane.Game.Bullets;

/// <summary>Lets a new bullet pass through some more targets.</summary>
public sealed class BulletEnemyPierceModifier(int modifyAmount) : IModifier<Bullet.IModifiable>
{
    public void Modify(Bullet.IModifiable target)
    {
        target.EnemyCollideType = Bullet.EnemyCollideType.Pierce;
        target.EnemyDurability += modifyAmount;
    }
}
