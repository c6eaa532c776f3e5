/*
 * Ties the battle commander base to the hero's own data: what the base reads as battleCharData is
 * the object held in heroData. Whoever adds this component must therefore assign heroData at once,
 * before anything asks the base for its data.
 */
namespace Vexlane.Game.Hero;

/// <summary>The hero's behaviour.</summary>
public sealed partial class HeroCommander : BattleCharCommander
{
    public HeroData heroData = null!;

    public void UnregisterAndUnequipAndRemove(EquipItemData item) => throw new NotImplementedException();

    public override BattleCharData battleCharData => heroData;

    public void AddExp(int exp) => throw new NotImplementedException();

    public override void AddToHP(int amount) => throw new NotImplementedException();

    public override void AddToMP(int amount) => throw new NotImplementedException();

    public override void AddPassiveSkill(int index, int level) => throw new NotImplementedException();

    public override void UpdatePassiveSkill(int index, int level) => throw new NotImplementedException();

    public void SetWaitForStageEffect(bool wait) => throw new NotImplementedException();

    public bool RegisterBackupWeapon(int id, EquipItemData item) => throw new NotImplementedException();

    public void AddItem(ItemData? item) => throw new NotImplementedException();

    /// <summary>
    /// Passes the item, null included, straight to AddItem, so a change there reaches callers of
    /// both methods.
    /// </summary>
    public void AddItemWithAchievementCount(ItemData? item) => AddItem(item);

    public void FullChargeHpMp() => throw new NotImplementedException();
}
