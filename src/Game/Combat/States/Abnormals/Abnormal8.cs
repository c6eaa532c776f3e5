/*
 * Wraps the inherited drain in fever music and an overlay, undoing both when it stops. The drain
 * itself is the list's HeroMpDownPerTimeGap, which takes its price from the shared fever row.
 */
namespace Vexlane.Game.Combat;

/// <summary>Fever, with its own music and screen overlay.</summary>
public sealed class Abnormal8(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : DrainingAbnormal(row, duration, hpRateLowerThan)
{
    public override void Start(BattleCharAbnormal list)
    {
        BGMPlayer.Play(BGMPlayer.PlayType.fever);
        EffectManager.FeverOn();
        base.Start(list);
    }

    public override void Stop(BattleCharAbnormal list)
    {
        BGMPlayer.PlayRoomOrFloor();
        EffectManager.FeverOff();
        base.Stop(list);
    }

    protected override IEnumerator CoDrain(BattleCharAbnormal list) => list.HeroMpDownPerTimeGap();
}
