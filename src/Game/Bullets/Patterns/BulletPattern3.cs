/*
 * Gives each bullet of the burst a Bullet3 action, which takes the row's durability besides the
 * launch values.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A burst of piercing bullets.</summary>
public sealed class BulletPattern3(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_NormalShot(row, shot)
{
    protected override BulletAction ToSetBulletAction(BulletAction.Launch launch) =>
        new Bullet3(launch, data.m_Durability);
}
