namespace Vexlane.Game.Bullets;

/// <summary>Where and how a scripted bullet starts.</summary>
public sealed class BulletStartData
{
    /// <summary>The part drawn from the pattern row.</summary>
    public sealed class FromDataBulletPattern
    {
        public float speedPerSec;
        public float distanceLimit;
        public float degAngleSpeedPerSec;
        public float degAngleBias;
        public float[] etc = [];
    }
}
