/*
 * Changes the hero's health and mental points, shows its hits and handles its death. AddToHP,
 * AddToMP and the full charges refresh the maximum and then write through SetHp or SetMp, which
 * also send the new rate to the listeners. HitByBullet gives only the feedback of a hit, while
 * HpDown takes the damage. Death either revives the hero once through the SecondCore ability or
 * ends the run.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    const float HitMarkScale = 2;
    const float HitShakePower = 20;
    const float FlashTime = 0.11f;
    const float FlashHoldTime = 0.05f;
    const float FlashFadePerStep = 0.4f;

    /// <summary>
    /// Null until the job routine looks it up, which happens each time the hero is enabled.
    /// </summary>
    Figure figureRenderer = null!;
    Routine? flash;

    public override void HitByBullet(BulletHitData hitData)
    {
        // Fever and distort suppress the whole reaction, including the combo break and the
        // isBeaten flag.
        var abnormal = heroData.battleCharAbnormal.data;
        if (!abnormal.fever && !abnormal.distort)
            NormalHitFeedBack(hitData);
    }

    /// <summary>Starts no death: the master state machine notices it at its next step.</summary>
    public override void HpDown(int damage)
    {
        if (!GameStageManager.MODE_HeroDamageImmune)
            base.HpDown(damage);
    }

    public override void AddToHP(int value)
    {
        // The maximum is refreshed first because abilities can change it. Only the upper end is
        // limited, and the number shown is the requested amount: 95 of 100 plus 20 gives 100 but
        // shows 20.
        heroData.maxHp = heroData.GetFinalMaxHealth();
        SetHp(Math.Min(heroData.hp + value, heroData.maxHp));
        if (value >= 1)
            ShowNumber(value, false, true);
    }

    public override void AddToMP(int value)
    {
        heroData.maxMp = heroData.GetFinalMaxMental();
        SetMp(Math.Min(heroData.mp + value, heroData.maxMp));
    }

    public void FullChargeHp() => SetHp(heroData.maxHp = heroData.GetFinalMaxHealth());

    public void FullChargeMp() => SetMp(heroData.maxMp = heroData.GetFinalMaxMental());

    public void FullChargeHpMp()
    {
        FullChargeHp();
        FullChargeMp();
    }

    public void SendData_MpRate(float rate)
    {
        foreach (var listener in heroData.ListToSendData)
            listener.RecentBCMpRate(rate);
    }

    public override void Death()
    {
        // The flag lives in the play diary, so a second death in the same diary goes on to the
        // normal ending. Returning here skips base.Death and leaves the hero's area enabled.
        if (heroData.LevelOf(AbilityType.SecondCore) == 1 && !GameStageManager.playDiary.isResurrectedBySecondCore)
        {
            Revive();
            GameStageManager.playDiary.isResurrectedBySecondCore = true;
            return;
        }

        base.Death();
        heroData.battleCharAbnormal.StopFeverForce();
        heroData.heroArea.enabled = false;
        if (Enum.IsDefined(GameStageManager.gameMode))
            GameStageManager.GoDeathState(null);
    }

    public void Revive()
    {
        FullChargeHpMp();
        heroData.heroArea.enabled = true;
    }

    /// <summary>
    /// Write health through here, because a direct write to heroData.hp would leave the listeners
    /// with the old rate.
    /// </summary>
    void SetHp(int hp)
    {
        heroData.hp = hp;
        SendData_HpRate(heroData.GetHpRate());
    }

    void SetMp(int mp)
    {
        heroData.mp = mp;
        SendData_MpRate(heroData.GetMpRate());
    }

    void NormalHitFeedBack(BulletHitData hitData)
    {
        EffectManager.MakeHitEffect(hitData.position, Quaternion.Identity, new Color(1, 0, 0), HitMarkScale);
        heroData.comboValue.ComboBreak();
        if (hitData.legacy)
            EffectManager.MakeYExpandDispoableEffect("Prefab/effect/hit_enemynormal", hitData.position, Vector3.Zero);
        CameraCommander.MainShake(-MathF.PI / 2, HitShakePower);
        // An earlier flash still running would write the same colour and darken the new one too
        // soon.
        StopRoutine(flash);
        flash = StartRoutine(changeColor(Color.White, FlashTime));
        isBeaten = true;
        base.HitByBullet(hitData);
    }

    IEnumerator changeColor(Color color, float duration)
    {
        figureRenderer.flash = color;
        yield return Wait.Seconds(FlashHoldTime);
        // Each step keeps 60 percent of the colour. With a fixed step of 0.025 seconds the loop
        // runs twice and leaves 36 percent, which the last line then sets to black.
        for (float elapsed = Time.FixedStep; elapsed <= duration - FlashHoldTime; elapsed += Time.FixedStep)
        {
            figureRenderer.flash = Color.Lerp(figureRenderer.flash, Color.Black, FlashFadePerStep);
            yield return Wait.FixedStep;
        }
        figureRenderer.flash = Color.Black;
    }
}
