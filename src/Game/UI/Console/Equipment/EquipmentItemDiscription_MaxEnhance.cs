namespace Vexlane.Game.UI.Console;

/// <summary>The part panel that marks a part upgraded as far as it goes.</summary>
public sealed class EquipmentItemDiscription_MaxEnhance : EquipmentItemDiscription
{
    public override void Init()
    {
        base.Init();
        Deep("06 EnchantFull").SetActive(equipItemData is { } part && part.upgradeLevel >= part.maxUpgradeLevel);
    }
}
