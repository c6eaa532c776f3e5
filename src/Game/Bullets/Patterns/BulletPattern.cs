namespace Vexlane.Game.Bullets;

/// <summary>Fires one row of the older pattern table, whose bullets have their flight built in.</summary>
public abstract class BulletPattern(Data_BulletPatternRow row, BulletExtraData shot)
{
    const float FrozenSpeed = 0.5f;

    protected readonly Data_BulletPatternRow data = row;
    protected readonly BulletFigureMakeData figureCallData = new(row);
    protected readonly BulletExtraData baseShootData = shot;

    /// <summary>Without a muzzle, bullets start at <see cref="shootPos"/>.</summary>
    public Transform? shooterTf { get; private set; }
    public BattleCharData? battleCharData { get; private set; }
    public Vector3 shootPos { get; private set; }

    /// <summary>The routines of a shot run here, so that the shooter's end cancels the bullets that have not left.</summary>
    protected BattleCharData Shooter => baseShootData.shooter.battleCharData;

    protected Vector3 StartPoint => shooterTf == null ? shootPos : shooterTf.V2LikePos();

    public void SetShooterTf(Transform? muzzle) => shooterTf = muzzle;

    public void SetBattleCharData(BattleCharData character) => battleCharData = character;

    public void SetBasePos(Vector2 point) => shootPos = point.ToCarpetPosV3();

    public abstract void SetBaseRadRotation(float angle);

    public abstract void Shoot();

    public void ShootWithSound()
    {
        var point = StartPoint;
        AnimAudioPlayer.PlaySoundWhenShotPattern(Shooter.animAudioPlayer, data, point.X, point.Z, Shooter.rotDegY);
        Shoot();
    }

    protected virtual float GetShootSpeed() =>
        data.m_Speed * (Shooter.battleCharAbnormal.data.freeze ? FrozenSpeed : 1);

    protected virtual bool GetIsNeedToPreciseCheck() => BulletManager.IsNeedToPreciseCheck(data.m_Speed);

    protected float ApplyFixAngle(float aim) =>
        data.m_IsFixAngle switch
        {
            AimKind.Fixed => data.m_FixAngleValue * Numbers.DegToRad,
            AimKind.Offset => aim + data.m_FixAngleValue * Numbers.DegToRad,
            _ => aim,
        };

    /// <summary>A random turn of up to half the row's spread, either way.</summary>
    protected float DrawDislocation() => data.m_MaxDislocateAngle * Rng.Range(-0.5f, 0.5f) * Numbers.DegToRad;

    protected BulletAction.Launch LaunchAt(float radAngle) =>
        new(GetShootSpeed(), radAngle, data.m_Distance, GetIsNeedToPreciseCheck());

    protected void MakeBullet(BulletAction action, Vector3 start) =>
        BulletManager.Make(data, action, start, figureCallData, null, baseShootData);
}
