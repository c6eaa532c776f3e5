/*
 * Stores the points and the gap that the drain routines of its subclasses use. Set them before the
 * state is added to a list, because Start launches the drain, and a subclass may pay before its
 * first wait.
 */
namespace Vexlane.Game.Combat;

/// <summary>A draining status effect whose price comes from the weapon's fever row.</summary>
public abstract class WeaponFeverAbnormal(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : DrainingAbnormal(row, duration, hpRateLowerThan)
{
    int _mpDownPerTimeGap;
    float _mpDownTimeGap;

    public virtual void SetByDataSystemFever(Data_System_FeverRow fever)
    {
        SetMpDownPerTimeGap(fever.m_MpDown);
        SetMpDownTimeGap(fever.m_TimeGap);
    }

    public void SetMpDownPerTimeGap(int points) => _mpDownPerTimeGap = points;

    public int GetMpDownPerTimeGap() => _mpDownPerTimeGap;

    public void SetMpDownTimeGap(float seconds) => _mpDownTimeGap = seconds;

    public float GetMpDownTimeGap() => _mpDownTimeGap;

    /// <summary>
    /// Reads the gap anew each time, so a changed gap counts from the next wait.
    /// </summary>
    protected Wait WaitForGap() => Wait.Seconds(Interval(_mpDownTimeGap));
}
