/*
 * Gives each bullet of the burst a Bullet5 action, which takes the row's durability besides the
 * launch values.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A burst of bouncing bullets.</summary>
public sealed class BulletPattern7(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_NormalShot(row, shot)
{
    protected override BulletAction ToSetBulletAction(BulletAction.Launch launch) =>
        new Bullet5(launch, data.m_Durability);
}
