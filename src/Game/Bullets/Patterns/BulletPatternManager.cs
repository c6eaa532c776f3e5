/*
 * Turns a table index into a pattern in two steps: Make finds the row, and MakeBulletPattern picks
 * the class by the row's type. Callers must check for null, which both steps can return. The new
 * pattern has only its row and shot data, so muzzle or position and angle are set on it before it
 * fires.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Makes the pattern object that a row's type names. A bad row is logged and gives null.</summary>
public static class BulletPatternManager
{
    public static BulletPattern? Make(int index, BulletExtraData shot)
    {
        if (TableManager._DATA_BULLETPATTERN.GetRow(index) is { } row)
            return MakeBulletPattern(row, shot);

        Log.Error($"[Error] DATA_BULLETPATTERN에 {index}에 해당하는 데이터가 없습니다.");
        return null;
    }

    public static BulletPattern? MakeBulletPattern(Data_BulletPatternRow row, BulletExtraData shot)
    {
        // Types 9 and 11 have no class, so they end in the null case like any unknown number.
        BulletPattern? pattern = row.m_BulletType switch
        {
            1 => new BulletPattern1(row, shot),
            2 => new BulletPattern2(row, shot),
            3 => new BulletPattern3(row, shot),
            4 => new BulletPattern4(row, shot),
            5 => new BulletPattern5(row, shot),
            6 => new BulletPattern6(row, shot),
            7 => new BulletPattern7(row, shot),
            8 => new BulletPattern8(row, shot),
            10 => new BulletPattern10(row, shot),
            12 => new BulletPattern12(row, shot),
            13 => new BulletPattern13(row, shot),
            _ => null,
        };
        if (pattern == null)
            Log.Error($"dataBullet.m_BulletType 값 {row.m_BulletType}에 해당하는 클래스가 없습니다!");
        return pattern;
    }
}
