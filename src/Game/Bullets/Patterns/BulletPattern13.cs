/*
 * Shoot hits directly, with no routine or delay: it walks the areas of the shooter's target type
 * and passes each active character a hit with angle 0 and full power.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Strikes every target but boxes at once, without a bullet.</summary>
public sealed class BulletPattern13(Data_BulletPatternRow row, BulletExtraData shot) : BulletPattern(row, shot)
{
    /// <summary>
    /// The hits have no direction, so the aim is dropped.
    /// </summary>
    public override void SetBaseRadRotation(float angle) { }

    public override void Shoot()
    {
        foreach (var area in AreaManager.FindListByAreaType(Shooter.targetAreaID))
        {
            if (area.IsActiveAndEnabled && area.messageReceiver is BattleCharCommander target and not BoxCommander)
                target.HitByBullet(new BulletHitData(area.Transform.Position, 0, baseShootData, 1, legacy: true));
        }
    }
}
