/*
 * Trades mental points for health at each gap while it is in effect, and lights the recovery part
 * of the screen marker. The inherited Start and Stop run and end that drain.
 */
namespace Vexlane.Game.Combat;

/// <summary>Recovery, which turns the hero's mental points into health.</summary>
public sealed class Abnormal11(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : WeaponFeverAbnormal(row, duration, hpRateLowerThan)
{
    int _hpUpPerTimeGap;

    public override void SetByDataSystemFever(Data_System_FeverRow fever)
    {
        base.SetByDataSystemFever(fever);
        // The cast drops the fraction, so a row value of 2.9 heals 2 points.
        SetHpUpPerTimeGap((int)fever.m_valueType1);
    }

    public void SetHpUpPerTimeGap(int points) => _hpUpPerTimeGap = points;

    public int GetHpUpPerTimeGap() => _hpUpPerTimeGap;

    public override void Start(BattleCharAbnormal list)
    {
        // Without the battle screens there is no marker, and the state works unseen.
        if (BattleCharExtraRecover.FindMarker() is { } marker)
        {
            marker.SceneObject.SetActive(true);
            marker.recovery.SetActive(true);
        }
        base.Start(list);
    }

    public override void Stop(BattleCharAbnormal list)
    {
        base.Stop(list);
        // Only the recovery part goes dark; the marker object itself stays active.
        if (BattleCharExtraRecover.FindMarker() is { } marker)
            marker.recovery.SetActive(false);
    }

    protected override IEnumerator CoDrain(BattleCharAbnormal list)
    {
        while (true)
        {
            // The first exchange comes before any wait, so even a very short recovery heals and
            // costs once.
            list.battleCharCommander.AddToHP(_hpUpPerTimeGap);
            list.battleCharCommander.AddToMP(-GetMpDownPerTimeGap());
            yield return WaitForGap();
        }
    }
}
