namespace Vexlane.Game.Bullets;

/// <summary>A fan of bullets that spread out, tremble and then fly at the hero.</summary>
public sealed class BulletPattern10(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_SpreadShot(row, shot)
{
    protected override void Release(Vector3 start) =>
        MakeBullet(
            new Bullet6(LaunchAt(GetShootRadAngle()), data.m_FirstStateTime, data.m_SignalTime, data.m_SpreadDistance),
            start
        );
}
