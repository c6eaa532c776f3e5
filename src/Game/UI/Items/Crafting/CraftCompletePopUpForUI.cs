namespace Vexlane.Game.UI.Items;

/// <summary>Shows what a craft made, and leads a part on to the popup that compares and equips it.</summary>
public sealed class CraftCompletePopUpForUI : PopUpForUI
{
    public ItemData? itemData;
    public ItemIconWithButton? itemIconWithButton;

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        if (Transform.FindDeepChild("Btn_01") is { } ok)
            toAdd.Add("ok", ok.SceneObject.GetOrAddComponent<ObjectForUI>());
    }

    public void Open(ItemData item)
    {
        itemData = item;
        Open();
    }

    public override void Init()
    {
        if (itemIconWithButton == null)
            itemIconWithButton = GetComponentInChildren<ItemIconWithButton>(includeInactive: true);
        if (itemIconWithButton != null)
            itemIconWithButton.Init(itemData, null);
    }

    /// <summary>
    /// A part goes on to the comparison with what the hero wears, and the crafting page is filled again after it. Without
    /// that popup the page is filled again at once, so that its notices follow what the payment left.
    /// </summary>
    public void Click()
    {
        if (itemData is EquipItemData part && !Tutorial.MODE_Tutorial)
        {
            ItemSelectForUI.SetCaches(commander.craftPage, true);
            DisposableCloseAction = null;
            commander.itemSelectPopUp.TwoOpenWithHeroEquip(part);
            Close();
            return;
        }

        Close();
        if (commander.craftPage.body.ActiveSelf)
            commander.craftPage.Init();
    }

    public override void OnCalledAsBackButtonEventTarget() => Click();
}
