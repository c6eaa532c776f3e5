namespace Vexlane.Game.Bullets;

/// <summary>What a bullet tells the character that it hits.</summary>
public sealed class BulletHitData(
    Vector3 position,
    float radAngle,
    BulletExtraData shootData,
    float powerMult,
    bool legacy
)
{
    public Vector3 position = position;

    /// <summary>The direction of flight.</summary>
    public float radAngle = radAngle;
    public BulletExtraData shootData = shootData;
    public float powerMult = powerMult;

    /// <summary>True for a pattern bullet, false for a scripted one.</summary>
    public bool legacy = legacy;

    public BulletHitData()
        : this(default, 0, null!, 1, true) { }
}
