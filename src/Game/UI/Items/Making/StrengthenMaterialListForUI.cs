namespace Vexlane.Game.UI.Items;

/// <summary>The five material slots of the next level of the part chosen on the strengthen page.</summary>
public sealed class StrengthenMaterialListForUI : ListForUI
{
    public ItemIconShowEquip? iipcb;

    /// <summary>The slots' heading, and the note that stands in their place for a level that takes bolts alone.</summary>
    public SceneObject? heading;

    public SceneObject? noMaterial;

    public void Init(ItemIconShowEquip? icon)
    {
        iipcb = icon;
        Init();
    }

    public override void Init()
    {
        FillBlocks();
        var hasNextLevel = iipcb != null && DataAssist.GetDataItemPartUpgradeByEquipItemData(ChosenPart) != null;
        MaterialSlots.ShowHeading(this, heading, noMaterial, hasNextLevel);
    }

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
