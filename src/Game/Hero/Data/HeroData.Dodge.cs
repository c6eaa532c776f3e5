/*
 * Rewards bullets dodged during a jump. Each dodged bullet's area is collected in a list and pays
 * MP, and dodge mode starts if the commander allows it. The hero can then raise a barrier or send
 * nearby bullets back at their shooters, each with its own ability and cool-down, which IsReady
 * tests. The Add and Enter methods do not test their own conditions, so ask the matching Can
 * method first. The jump flags and the list are reset together for a jump, while the two trigger
 * times carry over.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    /// <summary>The MP that one dodged bullet gives.</summary>
    public const int dodgeMP = 10;

    /// <summary>How many bullets can be dodged in one jump.</summary>
    public const int dodgeAreaCount = 3;

    public const int ReflectedBullet = 51234;

    const float BarrierCoolTime = 30;
    const float AttackCoolTime = 20;
    /// <summary>
    /// Earlier than clock zero by more than either cool-down, so both modes are ready from the
    /// start: 0 - (-100) = 100, which is at least 30.
    /// </summary>
    const float LongAgo = -100;
    const int ReflectedPerAttack = 3;
    const float ReflectedSpeed = 1200;
    const float ReflectedPower = 3;

    public Area dodgeArea { get; set; } = null!;
    public List<Area> dodgeAreaOverlappedBulletList { get; } = [];
    public bool isJumpingAndDodgeModeEndedInThisJump { get; set; }
    public bool isJumpingAndBarriorOrAttackStartedInThisJump { get; set; }

    /// <summary>A barrier is wanted at the landing.</summary>
    public bool isDodgeBarriorMode { get; set; }
    public bool isDodgeAttackUsedMode { get; set; }
    public List<IBullet> toReflectBulletExtraDataList { get; } = [];
    public int refleactableCount { get; set; }

    /// <summary>On the battle-mode clock, like <see cref="dodgeAttackTriggeredTime"/>.</summary>
    public float dodgeBarriorTriggeredTime { get; set; } = LongAgo;
    public float dodgeAttackTriggeredTime { get; set; } = LongAgo;

    /// <summary>
    /// Built at first use and then shared by all of this hero's reflected bullets.
    /// </summary>
    public Data_Bullet_PatternRow dataBulletPattenForReflect => field ??= new() { m_UniqueIndex = -1 };

    public bool isDodgeMode => commander.dodgeModePlayer.isPlaying;

    public void SetToDodgeAreaEnableAndInitJumpModeRelatedFields(bool toSet)
    {
        // Fever only blocks switching the area on; switching it off works in any state. The jump
        // fields below are reset either way.
        if (!toSet || CanSetTrueToDodgeAreaEnable())
            dodgeArea.enabled = toSet;
        SetInitialValuesToJumpModeRelatedFields();
    }

    public void SetInitialValuesToJumpModeRelatedFields()
    {
        isJumpingAndDodgeModeEndedInThisJump = false;
        isJumpingAndBarriorOrAttackStartedInThisJump = false;
        isDodgeBarriorMode = false;
        isDodgeAttackUsedMode = false;
        dodgeAreaOverlappedBulletList.Clear();
    }

    public bool CanSetTrueToDodgeAreaEnable() => !abnormal.fever;

    /// <summary>
    /// Accepts an area once per jump, up to dodgeAreaCount areas. During fever, distort or recovery
    /// nothing is accepted, so those states earn no dodge MP.
    /// </summary>
    public bool CanAddDodgedBulletArea(Area dodgedBulltetArea) =>
        dodgeAreaOverlappedBulletList.Count < dodgeAreaCount
        && !dodgeAreaOverlappedBulletList.Contains(dodgedBulltetArea)
        && !(abnormal.fever || abnormal.distort || abnormal.recovery);

    public void AddDodgedBulletAreaToBulletListAndStartDodgeModeIfCan(Area dodgedBulltetArea)
    {
        dodgeAreaOverlappedBulletList.Add(dodgedBulltetArea);
        // The MP is paid before the commander is asked about dodge mode, so a dodge earns it even
        // when the mode can't start.
        DoWhenDodgedBulletAreaAdded();
        if (commander.CanPlayDodgeMode())
            commander.PlayDodgeMode();
    }

    public void DoWhenDodgedBulletAreaAdded()
    {
        ShowDodgeEffect();
        RecoverHeroMPWhenDodgedBulletAreaAdded();
    }

    public void ShowDodgeEffect() => EffectManager.MakeInstantEffect(tf.Position, "Prefab/effect/fx_dodge/fx_dodge");

    public void RecoverHeroMPWhenDodgedBulletAreaAdded() => commander.AddToMP(dodgeMP);

    /// <summary>
    /// The smaller of what the MP pays for and the areas still live. Integer division drops the
    /// rest: 25 MP and 3 live areas give 2.
    /// </summary>
    public int CalculateRefleactableCount() =>
        Math.Min(mp / dodgeMP, dodgeAreaOverlappedBulletList.Count(area => area.IsActiveAndEnabled));

    /// <summary>
    /// Copies the answers as they stand at this moment, so a later change of cool-down or state
    /// does not alter the view.
    /// </summary>
    public override BulletBeatenCapture MakeCapturedView() =>
        new()
        {
            isDistortState = abnormal.distort,
            canUseDodgeBarrior = CanEnterDodgeBarriorMode(),
            canUseDodgeAttack = CanEnterDodgeAttackMode(),
            otherMissProbability = GetMissProbability(),
        };

    /// <summary>
    /// A fraction, not a percentage. Evasion level 2, a talent value of 3 and 5 dodgePercent give
    /// 0.04 + 0.01 + 0.03 + 0.05 = 0.13.
    /// </summary>
    public float GetMissProbability() =>
        LevelOf(AbilityType.Evasion) * 0.02f
        + 0.01f
        + TalentInfo.ValueOf(TalentIndex.Evasion) * Percent
        + total.dodgePercent * Percent;

    public bool CanEnterDodgeBarriorOrAttackMode_Common() => true;

    public bool CanEnterDodgeBarriorMode() =>
        IsReady(AbilityType.DodgeBarrier, dodgeBarriorTriggeredTime, BarrierCoolTime);

    public void EnterDodgeBarriorMode()
    {
        if (Tutorial.MODE_Tutorial && Tutorial.MODE_CountDodgeBarrior)
            Tutorial.OnHeroDodgeBarrior();
        PlayDodgeBarrier();
        dodgeBarriorTriggeredTime = commander.GetBattleModePlayTime();
    }

    public void MakeDodgeBarriorWhenLandingStartIfCan()
    {
        // Leaves dodgeBarriorTriggeredTime alone, so this barrier does not restart the cool-down.
        if (isDodgeBarriorMode)
            PlayDodgeBarrier();
    }

    public bool CanEnterDodgeAttackMode() => IsReady(AbilityType.DodgeAttack, dodgeAttackTriggeredTime, AttackCoolTime);

    public void EnterDodgeAttackMode()
    {
        if (Tutorial.MODE_Tutorial && Tutorial.MODE_CountDodgeAttack)
            Tutorial.OnHeroDodgeAttack();
        SetReflectBulletExtraDataListByDodgeAreaOverlappedBulletList();
        refleactableCount = ReflectedPerAttack;

        // First, because a reflected bullet may burst into others that reach the hero at once.
        dodgeAttackTriggeredTime = commander.GetBattleModePlayTime();
        ReflectBulletExtraDataList();
    }

    /// <summary>Chooses the nearest live bullets, whichever side fired them.</summary>
    public void SetReflectBulletExtraDataListByDodgeAreaOverlappedBulletList()
    {
        toReflectBulletExtraDataList.Clear();
        // AddRange runs the query at once, so the list stays fixed while reflecting makes and
        // breaks bullets. Squared distance sorts the same way as distance, without the square
        // root.
        toReflectBulletExtraDataList.AddRange(
            BulletManager
                .bullets.OrderBy(bullet => Vector3.DistanceSquared(bullet.Transform.Position, tf.Position))
                .Take(ReflectedPerAttack)
        );
    }

    public void ReflectBulletExtraDataList()
    {
        int reflected = 0;
        foreach (var bullet in toReflectBulletExtraDataList)
        {
            // A bullet without a shooter has nowhere to go back to. It is skipped and not
            // replaced, so one such bullet among three leaves two reflected.
            var shooter = bullet.GetBulletExtraData()?.shooter;
            if (shooter == null)
                continue;

            Reflect(bullet, shooter.Transform.Position);
            if (++reflected >= refleactableCount)
                break;
        }
        // One sound for the whole volley, and none when nothing was reflected.
        if (reflected > 0)
            CommonAudioPlayer.PlaySound("fx_dodge_atk_s0");
    }

    static void PlayDodgeBarrier() =>
        DodgeBarrior.MakeAndPlay(DodgeBarrior.Maker.GetByBarriorType(DodgeBarrior.BarriorType.DodgeMode));

    /// <summary>
    /// The ability must be learned and the cool-down over: a barrier raised at 12 on the
    /// battle-mode clock is ready again at 42.
    /// </summary>
    bool IsReady(int abilityType, float triggeredTime, float coolTime) =>
        LevelOf(abilityType) >= 1 && commander.GetBattleModePlayTime() - triggeredTime >= coolTime;

    void Reflect(IBullet bullet, Vector3 target)
    {
        float angle = Heading.Of((target - bullet.Transform.Position).XZ());
        var start = new BulletStartData(bullet.Transform, angle, ReflectedSpeed, float.MaxValue, 0, 0, []);
        // Rolled for each bullet, so the shots of one volley can differ in power.
        float power = ReflectedPower * GetFinalNoCritAtkPower(0, 0);
        var shot = new BulletExtraData(commander, AreaType.Enemy, power, 1, false, null, null) { isReflected = true };
        BulletManager.Make(
            TableManager._DATA_BULLET.GetRow(ReflectedBullet)!,
            start,
            shot,
            dataBulletPattenForReflect,
            null
        );
        // Last, because the angle and the start data above are taken from this bullet's transform.
        bullet.Break();
    }
}
