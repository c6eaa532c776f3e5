namespace Vexlane.Game.Combat;

/// <summary>A status effect that is paid for in mental points over time, and ends when they run out.</summary>
public abstract class DrainingAbnormal(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : Abnormal(row, duration, hpRateLowerThan)
{
    Routine? currentCorutine;

    public override bool IsThisEnd(IBattleCharExtraStateDataForEndCheck data) =>
        data.curBCMpRate <= 0 || base.IsThisEnd(data);

    public override void Start(BattleCharAbnormal list) => currentCorutine = list.StartRoutine(CoDrain(list));

    public override void Stop(BattleCharAbnormal list) => list.StopRoutine(currentCorutine);

    protected abstract IEnumerator CoDrain(BattleCharAbnormal list);
}
