namespace Vexlane.Game.Bullets;

/// <summary>Summons a fan of enemies, each at the row's distance.</summary>
public sealed class BulletPattern12(Data_BulletPatternRow row, BulletExtraData shot)
    : BulletPattern_SpreadShot(row, shot)
{
    protected override void Release(Vector3 start) => ShootCor_Common(start.XZ(), GetShootRadAngle());

    void ShootCor_Common(Vector2 from, float angle) =>
        ShooterData.Summon(Shooter, data.m_SummonEnemyId, from + Heading.Direction(angle) * data.m_Distance);
}
