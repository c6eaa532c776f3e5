namespace Vexlane.Game.UI.Items;

/// <summary>Shows the part that the making or the strengthen page has just made or raised.</summary>
public sealed class CompleteMakePopUp : PopUpForUI
{
    public Data_SystemStringRow? systemString;
    public EquipItemInfoForUI equipItemInfo = null!;
    public EquipItemData? equipItemData;

    /// <summary>What the close control does; the back key does the same, so that the page behind is always refilled.</summary>
    Action? closeAction;

    public void OpenWithValue(Data_SystemStringRow? row, EquipItemData part, Action? onClose = null)
    {
        (systemString, equipItemData, closeAction) = (row, part, onClose);
        Open();
    }

    public override void Init() => equipItemInfo.SetEquipItemDataAndInit(equipItemData);

    public override void OnCalledAsBackButtonEventTarget()
    {
        if (closeAction != null)
            closeAction();
        else
            Close();
    }
}
