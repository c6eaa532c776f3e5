namespace Vexlane.Game.UI.Items;

/// <summary>The five material slots of the next level of the part chosen on the strengthen page.</summary>
public sealed class StrengthenMaterialListForUI : ListForUI
{
    public ItemIconShowEquip? iipcb;

    public void Init(ItemIconShowEquip? icon)
    {
        iipcb = icon;
        Init();
    }

    public override void Init() => FillBlocks();

    // The page's record of the choice outlasts the icon's, which the list may give another part.
    EquipItemData? ChosenPart =>
        commander.strengthenPage != null ? commander.strengthenPage.ChosenPart
        : iipcb != null ? iipcb.itemData as EquipItemData
        : null;

    public override void FillBlock(int id)
    {
        var upgrade = iipcb != null ? DataAssist.GetDataItemPartUpgradeByEquipItemData(ChosenPart) : null;
        MaterialSlots.Fill(blockList[id], upgrade != null ? RequiredItemBundle.SlotsOf(upgrade) : null);
    }
}
