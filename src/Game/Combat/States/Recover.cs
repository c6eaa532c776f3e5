namespace Vexlane.Game.Combat;

/// <summary>Gives health and mental points back a little on every step.</summary>
public sealed class Recover(
    BattleCharCommander bcc,
    float hpRecoverRate,
    float mpRecoverRate,
    float duration,
    float hpRateLowerThan
) : NormalExtraStateForBCES(duration, hpRateLowerThan)
{
    /// <summary>A rate is the share of the maximum that comes back in so many seconds.</summary>
    public const float RatePeriod = 10;

    const float StepsPerPeriod = RatePeriod / Time.FixedStep;

    public RecoverInfo recoverInfoHp = new(bcc.battleCharData.GetFinalMaxHealth() * hpRecoverRate / StepsPerPeriod);
    public RecoverInfo recoverInfoMp = new(bcc.battleCharData.GetFinalMaxMental() * mpRecoverRate / StepsPerPeriod);

    public void FixedUpdateAction()
    {
        if (recoverInfoHp.recoverPerFrame != 0)
            bcc.AddToHP(recoverInfoHp.FixedUpdateAndGetResult());
        if (recoverInfoMp.recoverPerFrame != 0)
            bcc.AddToMP(recoverInfoMp.FixedUpdateAndGetResult());
    }

    /// <summary>Turns a fraction of a point on every step into whole points.</summary>
    public struct RecoverInfo(float perStep)
    {
        public readonly float recoverPerFrame = perStep;
        public float unusedRecover;

        public int FixedUpdateAndGetResult()
        {
            unusedRecover += recoverPerFrame;
            var whole = Math.Max(0, (int)unusedRecover);
            unusedRecover -= whole;
            return whole;
        }
    }
}
