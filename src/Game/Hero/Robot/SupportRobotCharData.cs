/*
 * Answers a battle character's stat queries for a robot. Attack power and attack delay come from
 * supportRobotData, which must be set before either is read, and the move speed is a constant. The
 * other stats are fixed, with null where a robot has no such data.
 */
namespace Vexlane.Game.Hero;

/// <summary>The stats of a support robot, which attacks but is never hurt.</summary>
public sealed class SupportRobotCharData : BattleCharData
{
    /// <summary>Units a fixed step.</summary>
    public const float MoveSpeed = 5;

    public SupportRobotData supportRobotData { get; set; } = null!;

    public SupportRobotCharAction action { get; } = new();

    public override IBattleCharAction battleCharAction => action;

    /// <summary>
    /// A robot keeps no room: whatever is assigned is dropped, and reading gives null.
    /// </summary>
    public override RoomBehaviorData? roomDataIn
    {
        get => null;
        set { }
    }

    public override int charLevel => 0;

    public override int targetAreaID => AreaType.Enemy;

    public override Animation anim => GetComponentInChildren<Animation>(includeInactive: true)!;

    public override IAbilityData<float>? GetTotalAbility() => null;

    public override int GetFinalMaxHealth() => 1;

    public override int GetFinalMaxMental() => 0;

    public override float GetFinalMoveSpeed() => MoveSpeed;

    public override float GetFinalSight() => 0;

    public override float GetFinalCritChance() => 0;

    public override float GetFinalCritMultiple() => 1;

    /// <summary>
    /// Both skill bonuses are ignored, so the power is the same whatever is passed in.
    /// </summary>
    public override float GetFinalNoCritAtkPower(float skillDmgUp, float skillDmgUpPercent) =>
        supportRobotData.GetFinalAttackPower();

    public override int GetFinalDamage(float attackerPower, float attackerCritMultiple, bool isCritAttack) => 0;

    /// <summary>
    /// Used as the seconds between attacks, so a larger value makes the robot shoot less often.
    /// </summary>
    public override float GetFinalShotSpeed() => supportRobotData.GetSupportRobotInfo().GetSpeed();

    public override float GetFinalExpMultiple(int exp) => 0;

    public override float GetFinalCoinMultiple(int coin) => 1;

    public override float GetHpRate() => 100;

    public override Dictionary<int, int>? GetIdLvDicPassive() => null;

    public override List<int>? GetNewOrUpdatePassiveList() => null;

    public override AbnormalityData? GetAbnormalityData() => null;
}
