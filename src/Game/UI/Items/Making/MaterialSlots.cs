namespace Vexlane.Game.UI.Items;

/// <summary>Fills the numbered material slots of the making and strengthen pages from the five slots of a price.</summary>
public static class MaterialSlots
{
    /// <summary>Hides the block unless its slot, 1 to 5, names a material.</summary>
    public static void Fill(SceneObject block, ItemIDAndCount[]? slots)
    {
        block.SetActive(false);
        var icon = block.GetComponent<ItemIconMaterialCmtBlock>()!;
        if (slots == null || icon.id < 1 || icon.id > slots.Length || slots[icon.id - 1].itemIndex == 0)
            return;

        block.SetActive(true);
        icon.itemData = ItemDataManager.Make(slots[icon.id - 1].itemIndex);
    }

    /// <summary>
    /// The heading of the slots shows only over a chosen price, and where that price asks for no material a note says
    /// so in place of the empty slots.
    /// </summary>
    public static void ShowHeading(ListForUI list, SceneObject? heading, SceneObject? noMaterial, bool isChosen)
    {
        heading?.SetActive(isChosen);
        noMaterial?.SetActive(isChosen && !list.blockList.Exists(static block => block.ActiveSelf));
    }
}
