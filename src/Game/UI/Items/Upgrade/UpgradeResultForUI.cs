/*
 * Open gives the part to equipItemInfo first, and Init then draws it. Closing leads back to the
 * item selection popup.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>Shows a part after its enchant.</summary>
public sealed class UpgradeResultForUI : PopUpForUI
{
    public BlockStyleEquipItemInfoForUI equipItemInfo = null!;

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        if (Transform.FindDeepChild("Btn_OK") is { } ok)
            toAdd.Add("ok", ok.SceneObject.GetOrAddComponent<ObjectForUI>());
    }

    public void Open(EquipItemData part)
    {
        equipItemInfo.SetEquipItemDataOnly(part);
        Open();
    }

    public override void Init() => equipItemInfo.Init(true);

    public override void Close()
    {
        base.Close();
        // The selection popup is initialised again because the part it may be showing has just
        // been changed.
        commander.itemSelectPopUp.Init();
    }
}
