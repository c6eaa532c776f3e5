namespace Vexlane.Game.UI.Items;

/// <summary>Shows a strengthened part. The strengthen page shows its result in a <see cref="CompleteMakePopUp"/>.</summary>
public sealed class CompleteStrengthenPopUp : PopUpForUI
{
    public EquipItemInfoForUI equipItemInfo = null!;
    public EquipItemData? equipItemData;

    public void OpenWithValue(EquipItemData part)
    {
        equipItemData = part;
        Open();
    }

    public override void Init() => equipItemInfo.SetEquipItemDataAndInit(equipItemData);
}
