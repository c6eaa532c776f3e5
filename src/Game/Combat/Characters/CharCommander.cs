namespace Vexlane.Game.Combat;

/// <summary>The behaviour of a character, which bullets can hit.</summary>
public abstract class CharCommander : SolidChar
{
    public abstract void HitByBullet(BulletHitData hitData);
}
