namespace Vexlane.Game.UI.Items;

/// <summary>What an older craft made: a part's panel, or a material's icon with how many were made.</summary>
public sealed class CraftResultPopUpForUI : PopUpForUI
{
    public ItemData? itemData;
    public SceneObject equipment = null!;
    public SceneObject material = null!;

    public void Open(ItemData? item)
    {
        itemData = item;
        Open();
    }

    public override void Init()
    {
        var part = itemData as EquipItemData;
        equipment.SetActive(part != null);
        material.SetActive(part == null);
        if (part != null)
            equipment
                .GetComponentInChildren<BlockStyleEquipItemInfoForUI>(includeInactive: true)!
                .SetEquipItemDataAndInit(part, false);
        else
            material.GetComponentInChildren<ItemIcon>(includeInactive: true)!.itemData = itemData;
    }

    /// <summary>Back to the page, with the popups of the item closed too.</summary>
    public override void Close()
    {
        commander.craftEquipmentPopUp_legacy.Close();
        commander.craftMaterialPopUp.Close();
        base.Close();
    }
}
