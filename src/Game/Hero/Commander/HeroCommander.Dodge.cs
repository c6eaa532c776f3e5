/*
 * Slows time briefly when a bullet aimed at the hero overlaps the dodge area, and applies the
 * abilities that reward a miss. CheckAndRunDodge runs in each pass of the hero's job loop and
 * hands a matching area to heroData, which decides whether the dodge counts. PlayDodgeMode runs
 * the slow motion on dodgeModePlayer, and CanPlayDodgeMode refuses while that player is still
 * busy.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    const float DodgeModeTimeScale = 0.35f;
    const float DodgeModeTime = 0.2f;

    /// <summary>
    /// Created on first access; OnDisable stops it separately from the hero's own routines.
    /// </summary>
    public ExclusiveCoroutinePlayer dodgeModePlayer => field ??= new(this);

    /// <summary>Looks only at the first bullet that overlaps the dodge area.</summary>
    public void CheckAndRunDodge()
    {
        var dodgeArea = heroData.dodgeArea;
        if (
            dodgeArea.enabled
            && AreaManager.IsOverlap(dodgeArea, AreaType.Bullet, out var area)
            && IsAimedAtHero(area!)
        )
            DoWhenDodgeSuccess(area!);
    }

    public void DoWhenDodgeSuccess(Area bulletArea)
    {
        if (heroData.CanAddDodgedBulletArea(bulletArea))
            heroData.AddDodgedBulletAreaToBulletListAndStartDodgeModeIfCan(bulletArea);
    }

    public bool CanPlayDodgeMode()
    {
        var abnormal = heroData.battleCharAbnormal.data;
        return !(
            heroData.isJumpingAndDodgeModeEndedInThisJump
            || abnormal.distort
            || abnormal.recovery
            || dodgeModePlayer.isPlaying
        );
    }

    public void PlayDodgeMode() => dodgeModePlayer.Play(CoPlayDodgeMode());

    public IEnumerator CoPlayDodgeMode()
    {
        if (Tutorial.MODE_Tutorial && Tutorial.MODE_CountDodgeMode)
            Tutorial.OnHeroDodgeMode();
        CommonAudioPlayer.PlaySound("fx_dodgemode_0");
        SetTimeScaleUnlessPaused(DodgeModeTimeScale);
        yield return Wait.Seconds(DodgeModeTime);
        SetTimeScaleUnlessPaused(1);
        // CanPlayDodgeMode refuses for as long as this stays true.
        heroData.isJumpingAndDodgeModeEndedInThisJump = true;
    }

    public override void DoWhenMissed()
    {
        // Integer division: a maximum of 250 heals 2, and one below 100 heals nothing. A second
        // copy of the ability fails the comparison with 1.
        if (heroData.LevelOf(AbilityType.HealOnMiss) == 1)
            AddToHP(heroData.GetFinalMaxHealth() / 100);

        if (heroData.CanEnterDodgeBarriorMode())
            heroData.EnterDodgeBarriorMode();
        else if (heroData.CanEnterDodgeAttackMode())
            heroData.EnterDodgeAttackMode();
    }

    public void OnAddToBattleCharAbnormalListListener(Abnormal state)
    {
        if (state is Abnormal8)
            heroData.SetToDodgeAreaEnableAndInitJumpModeRelatedFields(false);
    }

    /// <summary>
    /// No bullet component, or no extra data on it, gives null, which does not equal Hero and so
    /// counts as not aimed.
    /// </summary>
    static bool IsAimedAtHero(Area bulletArea) =>
        bulletArea.GetComponentInParent<IBullet>()?.GetBulletExtraData()?.targetAreaType == AreaType.Hero;

    // A screen that opened earlier in this frame has stopped time, and starts it again itself.
    static void SetTimeScaleUnlessPaused(float scale)
    {
        if (Time.Scale != 0)
            Time.Scale = scale;
    }
}
