/*
 * Holds the two areas and the reward rows that BoxCommander and BoxManager work with, and answers
 * the character contract with neutral values. Stats are 0, and the action, animation, abilities
 * and passives are null, so code that handles any BattleCharData must allow for null here.
 */
namespace Vexlane.Game.Enemies;

/// <summary>A breakable box's areas and rewards. As a character it has no stats.</summary>
public sealed class BoxData : BattleCharData
{
    public Data_RewardRow[] dataRewardAry = [];
    public Area areaSolid = null!;
    public Area areaBox = null!;

    /// <summary>
    /// A box belongs to no room behaviour: an assigned value is dropped and reading still gives
    /// null.
    /// </summary>
    public override RoomBehaviorData? roomDataIn
    {
        get => null;
        set { }
    }

    public override int charLevel => 0;

    public override int targetAreaID => AreaType.Hero;

    public override Animation? anim => null;

    public override IBattleCharAction? battleCharAction => null;

    /// <summary>
    /// Both areas are switched together, so the box is solid exactly when it can be hit.
    /// </summary>
    public void EnableAreas() => areaSolid.enabled = areaBox.enabled = true;

    public void DisableAreas() => areaSolid.enabled = areaBox.enabled = false;

    public override IAbilityData<float>? GetTotalAbility() => null;

    public override int GetFinalMaxHealth() => 0;

    public override int GetFinalMaxMental() => 0;

    public override float GetFinalMoveSpeed() => 0;

    public override float GetFinalSight() => 0;

    public override float GetFinalCritChance() => 0;

    public override float GetFinalCritMultiple() => 0;

    public override float GetFinalNoCritAtkPower(float skillDmgUp, float skillDmgUpPercent) => 0;

    public override int GetFinalDamage(float attackerPower, float attackerCritMultiple, bool isCritAttack) => 0;

    public override float GetFinalShotSpeed() => 0;

    public override float GetFinalExpMultiple(int exp) => 0;

    public override float GetFinalCoinMultiple(int coin) => 0;

    /// <summary>
    /// Reports full health although the maximum health is 0, which avoids dividing by it.
    /// </summary>
    public override float GetHpRate() => 1;

    public override Dictionary<int, int>? GetIdLvDicPassive() => null;

    public override List<int>? GetNewOrUpdatePassiveList() => null;

    public override AbnormalityData? GetAbnormalityData() => null;
}
