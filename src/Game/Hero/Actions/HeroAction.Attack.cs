/*
 * Aims and fires the hero's weapon while the master machine is in its attack state. There
 * AttackStep picks the nearest enemy in range, selects the motion, and fires once both the shot
 * delay and the weapon's cool time are over. Fire sets those two timers, and CoolDown, called at
 * the end of Run, lowers them. CanLeaveAttack reads the same timers to decide when the state may
 * be left.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroAction
{
    const float AttackClipTime = 0.5f;

    /// <summary>Seconds until the next shot may be fired.</summary>
    float m_RemainAtkDelay;

    Func<Area, float, bool> inRange => field ??= Filter;

    /// <summary>
    /// Having no weapon counts as cool, so an unarmed hero is not held in the attack state.
    /// </summary>
    bool isWeaponCool => hero.item_weapon is not { remainCoolTime: > 0 };

    public static bool AreControlsShown()
    {
        var hud = RootUI.singleton == null ? null : RootUI.singleton.BattleHUDUI;
        return hud != null && hud.IsActiveAndEnabled && hud.GetControllerActive();
    }

    /// <summary>No button is involved: the hero attacks by standing still in a battle, and on the move in fever.</summary>
    public static bool IsAttackButtonPressed(HeroCommander commander) =>
        AreControlsShown()
        && commander.heroData.IsHeroInBattle()
        && (!isStickMoved || commander.heroData.battleCharAbnormal.data.fever);

    public static bool BasicShootEndCondition() => isStickMoved;

    public bool Filter(Area area, float squaredDistance) => squaredDistance < hero.attackDistance * hero.attackDistance;

    public void AttackAnimStartAction()
    {
        skillAgent.canAttackPassive = true;
        recentAttackAnimClip = animation.GetClip(AttackClip);
        // Fits the clip to the shot delay: 0.25 seconds between shots plays it at double speed.
        animation[AttackClip]!.Speed = AttackClipTime / hero.GetFinalShotSpeed();
    }

    /// <summary>
    /// A jump leaves at once; otherwise the delay and the cool time must both be over and no attack
    /// wanted.
    /// </summary>
    bool CanLeaveAttack() => isJumpPressed || (m_RemainAtkDelay <= 0 && isWeaponCool && !IsAttackButtonPressed(m_BCC));

    void AttackStep()
    {
        // Chosen before the motion machine runs in the same step, so FaceTarget has this step's
        // target to turn to.
        hero.areaAttackTarget = AreaManager.GetClosestArea(hero.tf.Position.XZ(), AreaType.Enemy, inRange);

        bool attacks = IsAttackButtonPressed(m_BCC);
        if (isStickMoved)
        {
            motionFSM.ChangeState((int)(attacks ? Motion.RunAiming : Motion.Run));
            RunLegs();
        }
        else
        {
            motionFSM.ChangeState((int)(attacks ? Motion.Aim : Motion.Stand));
            StopLegs();
        }

        if (!attacks || m_RemainAtkDelay > 0 || hero.item_weapon is not { } weapon)
            return;

        if (isWeaponCool)
            Fire(weapon);
        else
            m_BCC.EquipMostProperGun(canEquipOverheatWeapon: false);
    }

    void Fire(EquipItemData weapon)
    {
        if (skillAgent.isSkillPlaying)
            skillAgent.ForceEndSkill();

        var part = weapon.dataItemPart;
        skillAgent.ActiveSkill(part.m_Link_ActiveSkill, part.m_ActiveSkillLv, AreaType.Enemy, null, null);
        m_RemainAtkDelay = hero.GetFinalShotSpeed();
        weapon.remainCoolTime = part.m_CoolTime;
    }

    // The equipped weapon is in a quick slot too, so it cools twice a step. The tables' cool times allow for that.
    void CoolDown()
    {
        m_RemainAtkDelay -= Time.FixedStep;
        hero.item_weapon?.remainCoolTime -= Time.FixedStep;
        foreach (var weapon in hero.itemAry_weapon_BackUp)
            weapon?.remainCoolTime -= Time.FixedStep;
    }
}
