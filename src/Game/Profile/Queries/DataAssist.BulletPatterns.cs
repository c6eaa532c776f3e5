/*
 * Turns a bullet pattern row into the values of its single bullets. Most quantities are stored as
 * a type and two numbers, which GetValueFromValueSpectrum resolves for a bullet id from 0 to
 * m_Count - 1. One list gives the shot times and another the start data, both in id order, and
 * PlayEffect shows the flash of the shot.
 */
namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    /// <summary>The value of bullet <paramref name="id"/> of a pattern: fixed, random, or spread over its bullets.</summary>
    public static float GetValueFromValueSpectrum(int type, float value1, float value2, int id, int totalCount) =>
        type switch
        {
            ValueSpectrum.Fixed => value1,
            ValueSpectrum.Random => Rng.Range(value1, value2),
            ValueSpectrum.Spread when totalCount > 1 => Numbers.Lerp(value1, value2, (float)id / (totalCount - 1)),
            ValueSpectrum.Spread => (value1 + value2) / 2,
            _ => 0,
        };

    /// <summary>
    /// A spread from 0 to 1 over 5 bullets gives 0, 0.25, 0.5, 0.75 and 1. The pairs stay in id
    /// order, not in order of time, and a count of 0 gives an empty list.
    /// </summary>
    public static List<(int id, float shotTime)> GetBulletPatternIDShotTimePairList(this Data_Bullet_PatternRow data)
    {
        var (type, first, second) = (data.m_ShotTime_ValueType, data.m_ShotTime_Value1, data.m_ShotTime_Value2);
        List<(int, float)> pairs = [];
        for (var id = 0; id < data.m_Count; id++)
            pairs.Add((id, GetValueFromValueSpectrum(type, first, second, id, data.m_Count)));
        return pairs;
    }

    public static BulletStartData.FromDataBulletPattern GetBulletStartDataPart(
        this Data_Bullet_PatternRow data,
        int curID
    )
    {
        return new BulletStartData.FromDataBulletPattern
        {
            speedPerSec = Draw(data.m_Speed_ValueType, data.m_Speed_Value1, data.m_Speed_Value2),
            distanceLimit = Draw(data.m_Distance_ValueType, data.m_Distance_Value1, data.m_Distance_Value2),
            degAngleSpeedPerSec = Draw(data.m_AngleSpeed_ValueType, data.m_AngleSpeed_Value1, data.m_AngleSpeed_Value2),
            degAngleBias = Draw(data.m_Angle_ValueType, data.m_Angle_Value1, data.m_Angle_Value2),
            etc =
            [
                Draw(data.m_Etc1_ValueType, data.m_Etc1_Value1, data.m_Etc1_Value2),
                Draw(data.m_Etc2_ValueType, data.m_Etc2_Value1, data.m_Etc2_Value2),
                Draw(data.m_Etc3_ValueType, data.m_Etc3_Value1, data.m_Etc3_Value2),
                Draw(data.m_Etc4_ValueType, data.m_Etc4_Value1, data.m_Etc4_Value2),
                Draw(data.m_Etc5_ValueType, data.m_Etc5_Value1, data.m_Etc5_Value2),
            ],
        };

        // Each quantity is resolved on its own, so random speed and random angle do not depend on
        // each other, and a second call for the same bullet can give other values.
        float Draw(int type, float value1, float value2) =>
            GetValueFromValueSpectrum(type, value1, value2, curID, data.m_Count);
    }

    /// <summary>
    /// Entry i belongs to the same bullet as entry i of the shot time list.
    /// </summary>
    public static List<BulletStartData.FromDataBulletPattern> GetBulletStartDataPartList(
        this Data_Bullet_PatternRow data
    )
    {
        List<BulletStartData.FromDataBulletPattern> parts = [];
        for (var id = 0; id < data.m_Count; id++)
            parts.Add(data.GetBulletStartDataPart(id));
        return parts;
    }

    /// <summary>
    /// Without a row nothing is shown.
    /// </summary>
    public static void PlayEffect(this Data_BulletPattern_ShotEffectRow? data, Vector2 position, float rotDegY)
    {
        if (data == null)
            return;

        EffectManager.MakeShotEffect(data, position, rotDegY);
        EffectManager.Flash(data.m_FlashTime);
    }
}
