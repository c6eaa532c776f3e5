namespace Vexlane.Game.UI.Items;

/// <summary>A part's panel on the strengthen page, which shows the level that the next upgrade gives.</summary>
public sealed class EquipItemInfoForStrengthenForUI : EquipItemInfoForUI
{
    public override void SetLabelUpgrade() =>
        labelUpgrade!.Text = $"+{equipItemData!.upgradeLevel} > [00d8ff]+{equipItemData.upgradeLevel + 1}[-]";

    public override void SetLabelAbility() => labelAbility!.Text = "";
}
