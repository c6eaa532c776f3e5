/*
 * Carries a part's rolled and upgraded stats into a save seed and back. WriteAfterMake stores the
 * three ability sets apart, so a restored part keeps its own rolls. WriteFromSeed runs on a part
 * that ItemDataManager has just made, overwrites its fresh random rolls, and ends by filling in
 * armour where the seed had none.
 */
namespace Vexlane.Game.Profile;

public partial class EquipItemData
{
    const int CertainOptionProb = 100;

    public override void WriteAfterMake(ItemDataCopySeed toWrite)
    {
        base.WriteAfterMake(toWrite);
        toWrite.asEquip = new ItemDataCopySeed.Equip
        {
            abilityDefault = abilityDefault.MakeCopySeed(),
            abilityOption = abilityOption.MakeCopySeed(),
            abilityUpgraded = abilityUpgraded.MakeCopySeed(),
            upgradeLevel = upgradeLevel,
            showNew = showNew,
        };
    }

    public override void WriteFromSeed(ItemDataCopySeed seed)
    {
        base.WriteFromSeed(seed);
        // Without an equipment section the part keeps the random rolls that its constructor gave
        // it.
        if (seed.asEquip is not { } saved)
            return;

        abilityDefault.WriteFromSeed(saved.abilityDefault);
        abilityOption.WriteFromSeed(saved.abilityOption);
        abilityUpgraded.WriteFromSeed(saved.abilityUpgraded);
        upgradeLevel = saved.upgradeLevel;
        showNew = saved.showNew;
        // Has to come last, because it tests the restored armour and multiplies by the restored
        // upgrade level.
        GiveMissingArmour();
    }

    /// <summary>The most armour that a part of the seed's index can be rolled with.</summary>
    public static float CalculateMaxArmour(ItemDataCopySeed seed)
    {
        var part = TableManager._DATA_ITEM_PART.m_Data[seed.dataItemID];
        return part.GetMaxAbilityData().armour + MaxOptionArmour(part);
    }

    // A part saved before its tables guaranteed armour has none, and is given the best roll.
    void GiveMissingArmour()
    {
        if (abilityDefault.armour + abilityOption.armour != 0)
            return;

        // Armour counts as guaranteed when the lowest default roll plus the lowest roll of a
        // certain option is above zero: 0 and 5 give 5, so the part is filled in, while 0 and no
        // certain row leave it alone.
        var certainOption = ArmourRows(dataItemPart.m_Link_OptionStatus)
            .FirstOrDefault(row => row.m_OptionProb == CertainOptionProb);
        if (dataItemPart.GetMinAbilityData().armour + (certainOption?.m_StatusMin ?? 0) <= 0)
            return;

        abilityDefault.armour = dataItemPart.GetMaxAbilityData().armour;
        abilityOption.armour = MaxOptionArmour(dataItemPart);
        if (ArmourRows(dataItemPart.m_Link_UpgradeStatus).FirstOrDefault() is { } step)
            abilityUpgraded.armour = step.m_StatusMin * upgradeLevel;
    }

    /// <summary>
    /// Takes the first armour row that has any chance of being rolled, or 0 when there is none.
    /// </summary>
    static float MaxOptionArmour(Data_Item_PartRow part) =>
        ArmourRows(part.m_Link_OptionStatus).FirstOrDefault(row => row.m_OptionProb > 0)?.m_StatusMax ?? 0;

    static IEnumerable<Data_Item_Part_StatusRow> ArmourRows(int statGroup) =>
        AbilityData.GetDIPSList(statGroup).Where(row => row.m_StatusKind == StatusKind.Armour);
}
