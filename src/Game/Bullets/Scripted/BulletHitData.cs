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
    public float radAngle = radAngle;
    public BulletExtraData shootData = shootData;
    public float powerMult = powerMult;
    public bool legacy = legacy;
}
