/*
 * Shows one recipe with its price for a single piece and leads on to the popup that asks for the
 * count. Open stores the row and its price before the base Open, because Init fills the widgets
 * from those two fields. CraftButton passes only the row on, and the check popup works out its own
 * price for the chosen count. During the tutorial that question is answered in code.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>One recipe: its icon, name and text, the materials it takes beside the hero's, and its price.</summary>
public sealed class CraftEquipmentPopUpForUI : PopUpForUI
{
    public Data_Item_CraftRow dataItemCraft = null!;

    /// <summary>The price of one, made on open.</summary>
    public RequiredItemBundle requiredItemBundle = new();
    public RequiredItemListForUI? requiredItemList;
    public DataItemCraftIconAndName? dataItemCraftIconAndName;
    public Label? labelPrice;
    public Button? btnCraft;

    /// <summary>Shown when one material is one piece short; it offers nothing yet.</summary>
    public Button? btnAd;

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        // The craft button is needed here for the scripted targets, whether or not Init has run
        // yet. Repeating the search is harmless, as found parts are kept.
        FindParts();
        if (btnCraft != null)
            toAdd.Add("craft", btnCraft.SceneObject.GetOrAddComponent<ObjectForUI>());
    }

    public void Open(Data_Item_CraftRow row)
    {
        dataItemCraft = row;
        requiredItemBundle = row.MakeRequiredItemBundle();
        Open();
    }

    public override void Init()
    {
        FindParts();
        if (requiredItemList != null)
            requiredItemList.Init(requiredItemBundle);
        if (dataItemCraftIconAndName != null)
            dataItemCraftIconAndName.Init(dataItemCraft);
        if (labelPrice != null)
            labelPrice.Text = $"{requiredItemBundle.requiredCoin}";
        // Judged for one piece, and off while there is no hero.
        if (btnCraft != null)
            btnCraft.IsEnabled = hero != null && hero.CheckCanPay(requiredItemBundle, falseIfNull: true);
        // An index of -1 means that no material fits the case, which hides the button.
        if (btnAd != null)
            btnAd.SetActive(requiredItemList != null && requiredItemList.insufficientOneMaterialIndex != -1);
    }

    /// <summary>Asks how many to craft, over this popup.</summary>
    public void CraftButton()
    {
        var check = commander.craftCheckPopUp;
        check.Open(dataItemCraft);
        if (!Tutorial.MODE_Tutorial)
            return;

        // YesButton moves this popup's close action on to the completion popup when the craft
        // succeeds, so the clearing on the next line has to come after it.
        check.YesButton();
        commander.craftCompletePopUp.DisposableCloseAction = null;
    }

    public void AdButton() { }

    void FindParts()
    {
        if (requiredItemList == null)
            requiredItemList = GetComponentInChildren<RequiredItemListForUI>(includeInactive: true);
        if (dataItemCraftIconAndName == null)
            dataItemCraftIconAndName = GetComponentInChildren<DataItemCraftIconAndName>(includeInactive: true);
        if (labelPrice == null)
            labelPrice = FirstUnder<Label>("Label_Price");
        if (btnCraft == null)
            btnCraft = FirstUnder<Button>("Btn_Craft");
    }

    /// <summary>
    /// Looks for the component on the named child or below it, and gives null when there is no such
    /// child.
    /// </summary>
    T? FirstUnder<T>(string name)
        where T : Component =>
        Transform.FindDeepChild(name) is { } found
            ? found.SceneObject.GetComponentInChildren<T>(includeInactive: true)
            : null;
}
