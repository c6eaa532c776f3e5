namespace Vexlane.Game.Profile;

/// <summary>A starting part, which the hero falls back to when its slot is emptied. Each slot has one registered instance.</summary>
public class BasicPartItemData : EquipItemData
{
    public const int StoryWeaponIndex = 117771;
    public const int StoryHeadIndex = 117774;
    public const int StoryBodyIndex = 117775;
    public const int StoryEngineIndex = 117776;

    /// <summary>Registers the story mode's parts, whatever the current mode.</summary>
    public static void RegistBasicItemDatasByGameMode()
    {
        BasicWeaponItemData.Regist(StoryPart(PartKind.Weapon));
        BasicHeadItemData.Regist(StoryPart(PartKind.Head));
        BasicBodyItemData.Regist(StoryPart(PartKind.Body));
        BasicEngineItemData.Regist(StoryPart(PartKind.Engine));

        static EquipItemData StoryPart(int slot) =>
            ItemDataManager.GetBasicEquipItem(GameStageManager.GameMode.Story, slot);
    }

    public virtual void Unequip(HeroCommander hero) => Log.Error("[Error] 기본 무기가 Unequip되지 않았습니다!");

    /// <summary>A basic part that shares the stat blocks of <paramref name="part"/>.</summary>
    protected static T Clone<T>(EquipItemData part)
        where T : BasicPartItemData, new() =>
        new()
        {
            dataItem = part.dataItem,
            itemStrName = part.itemStrName,
            itemStrDiscription = part.itemStrDiscription,
            dataItemPart = part.dataItemPart,
            abilityDefault = part.abilityDefault,
            abilityOption = part.abilityOption,
            abilityUpgraded = part.abilityUpgraded,
            calAbilityTotal = part.calAbilityTotal,
            upgradeLevel = part.upgradeLevel,
        };

    protected static void RemovePassiveOf(EquipItemData? worn, HeroCommander hero)
    {
        if (worn != null)
            UnequipPassive(worn, hero.heroData.battleCharPassive);
    }
}
