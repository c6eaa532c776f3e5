/*
 * Gives each bullet of the fan a Bullet3 action with the row's durability, at the base class's
 * angle.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A fan of piercing bullets.</summary>
public sealed class BulletPattern4(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_SpreadShot(row, shot)
{
    protected override void Release(Vector3 start) =>
        MakeBullet(new Bullet3(LaunchAt(GetShootRadAngle()), data.m_Durability), start);
}
