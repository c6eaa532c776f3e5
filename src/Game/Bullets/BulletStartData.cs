namespace Vexlane.Game.Bullets;

/// <summary>Where and how a scripted bullet starts.</summary>
public sealed class BulletStartData
{
    public Vector2 shooterPos;
    public float distanceLimit;

    public BulletStartData(Data_BulletRow? bullet, FromShooterData shooter, Data_Bullet_PatternRow pattern, int id) =>
        throw new NotImplementedException();

    public float startRadAngle => throw new NotImplementedException();

    /// <summary>The part drawn from the pattern row.</summary>
    public sealed class FromDataBulletPattern
    {
        public float speedPerSec;
        public float distanceLimit;
        public float degAngleSpeedPerSec;
        public float degAngleBias;
        public float[] etc = [];
    }

    /// <summary>The part that the muzzle gives.</summary>
    public readonly record struct FromShooterData(Transform shooterTransform, float shooterRadAngle);
}
