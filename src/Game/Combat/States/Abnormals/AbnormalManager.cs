/*
 * Turns a row, or the ID of one, into the state object of its kind, with the given duration and
 * health gate. The result is not yet in effect: a BattleCharAbnormal has to add it, and its
 * AddToList accepts the null of a failed lookup.
 */
namespace Vexlane.Game.Combat;

/// <summary>Makes status effects from their table rows; null when there is no such row or class.</summary>
public static class AbnormalManager
{
    public static Abnormal? Make(int dataAbnormalId, float duration, float hpLowerThan) =>
        Make(TableManager._DATA_ABNORMAL.GetRow(dataAbnormalId), duration, hpLowerThan);

    /// <summary>
    /// A missing row gives null without a log entry here, while a row of unknown kind is logged
    /// below.
    /// </summary>
    public static Abnormal? Make(Data_AbnormalRow? row, float duration, float hpLowerThan) =>
        row == null ? null : MakeAbnormal(row, duration, hpLowerThan);

    public static Abnormal? MakeAbnormal(Data_AbnormalRow row, float duration, float hpLowerThan)
    {
        Abnormal? state = row.m_AbnormalIndex switch
        {
            AbnormalIndex.Stun => new Abnormal1(row, duration, hpLowerThan),
            AbnormalIndex.Freeze => new Abnormal4(row, duration, hpLowerThan),
            AbnormalIndex.Fever => new Abnormal8(row, duration, hpLowerThan),
            AbnormalIndex.Distort => new Abnormal9(row, duration, hpLowerThan),
            AbnormalIndex.Rage => new Abnormal10(row, duration, hpLowerThan),
            AbnormalIndex.Recovery => new Abnormal11(row, duration, hpLowerThan),
            _ => null,
        };
        if (state == null)
            Log.Error($"Abnormal {row.m_AbnormalIndex}에 해당하는 클래스가 없습니다!");
        return state;
    }
}
