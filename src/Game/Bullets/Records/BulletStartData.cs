/*
 * Joins what the muzzle gives with the values of a bullet, which are either drawn from a pattern
 * row or passed in. Both public constructors go through the private one, which records the
 * muzzle's position and brings etc up to its least length. Only then may the row constructor fill
 * unset etc slots from the bullet's own row.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Where and how one scripted bullet starts.</summary>
public sealed class BulletStartData
{
    public const int EtcCount = 5;

    /// <summary>
    /// Kept as a live reference: startV3Pos follows it, while shooterPos stays where the muzzle was
    /// at construction.
    /// </summary>
    public readonly Transform shooterTransform;

    /// <summary>The muzzle's ground position at the shot.</summary>
    public readonly Vector2 shooterPos;
    public readonly float shooterRadAngle;
    public readonly float speedPerSec;

    /// <summary>0 or less for none.</summary>
    public readonly float distanceLimit;
    public readonly float degAngleSpeedPerSec;
    public readonly float degAngleBias;

    /// <summary>Free values for the bullet's script.</summary>
    public readonly float[] etc;

    /// <summary>Draws the values of the pattern's bullet with this id.</summary>
    public BulletStartData(Data_BulletRow? dataBullet, FromShooterData muzzle, Data_Bullet_PatternRow pattern, int id)
        : this(muzzle, DataAssist.GetBulletStartDataPart(pattern, id))
    {
        // Without a bullet row, the drawn etc values stand as they are.
        if (dataBullet != null)
            ModifyEtcDataByBulletData(dataBullet, pattern);
    }

    public BulletStartData(
        Transform shooterTransform,
        float shooterRadAngle,
        float speedPerSec,
        float distanceLimit,
        float degAngleSpeedPerSec,
        float degAngleBias,
        float[] etc
    )
        : this(
            new(shooterTransform, shooterRadAngle),
            new(speedPerSec, distanceLimit, degAngleSpeedPerSec, degAngleBias, etc)
        ) { }

    BulletStartData(FromShooterData muzzle, FromDataBulletPattern drawn)
    {
        (shooterTransform, shooterRadAngle) = muzzle;
        (speedPerSec, distanceLimit, degAngleSpeedPerSec, degAngleBias, etc) = drawn;
        shooterPos = startV3Pos.XZ();
        // Makes slots 0 to 4 valid for the fill step, with zeros in the added ones. A longer array
        // keeps its length, and null would throw here.
        if (etc.Length < EtcCount)
            Array.Resize(ref etc, EtcCount);
    }

    /// <summary>
    /// The bias is in degrees and the muzzle's angle in radians: a bias of 90 on an angle of 0
    /// gives about 1.571.
    /// </summary>
    public float startRadAngle => shooterRadAngle + degAngleBias * Numbers.DegToRad;

    /// <summary>The muzzle's ground position now.</summary>
    public Vector3 startV3Pos => shooterTransform.V2LikePos();

    void ModifyEtcDataByBulletData(Data_BulletRow bullet, Data_Bullet_PatternRow row)
    {
        FillIfUnset(0, row.m_Etc1_ValueType, row.m_Etc1_Value1, row.m_Etc1_Value2, bullet.m_Etc1);
        FillIfUnset(1, row.m_Etc2_ValueType, row.m_Etc2_Value1, row.m_Etc2_Value2, bullet.m_Etc2);
        FillIfUnset(2, row.m_Etc3_ValueType, row.m_Etc3_Value1, row.m_Etc3_Value2, bullet.m_Etc3);
        FillIfUnset(3, row.m_Etc4_ValueType, row.m_Etc4_Value1, row.m_Etc4_Value2, bullet.m_Etc4);
        FillIfUnset(4, row.m_Etc5_ValueType, row.m_Etc5_Value1, row.m_Etc5_Value2, bullet.m_Etc5);
    }

    void FillIfUnset(int index, int type, float value1, float value2, float fallback)
    {
        // Unset means that type and both values are 0. With 0, 0, 0 and a fallback of 3 the slot
        // becomes 3, while a value1 of 2 keeps the drawn value. A pattern row therefore cannot
        // force a plain 0 over a bullet's nonzero default.
        if (type == 0 && value1 == 0 && value2 == 0)
            etc[index] = fallback;
    }

    /// <summary>The part that is drawn from the pattern row.</summary>
    public readonly record struct FromDataBulletPattern(
        float speedPerSec,
        float distanceLimit,
        float degAngleSpeedPerSec,
        float degAngleBias,
        float[] etc
    );

    /// <summary>The part that the muzzle gives.</summary>
    public readonly record struct FromShooterData(Transform shooterTransform, float shooterRadAngle);
}
