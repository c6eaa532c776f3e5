namespace Vexlane.Game.UI.Items;

/// <summary>Asks for a recipe's price, for a count of materials or for one part, and crafts on yes.</summary>
public sealed class CraftCheckPopUpForUI : PopUpForUI
{
    const string EquipLineMark = "Equip";

    public Data_Item_CraftRow dataItemCraft = null!;
    public LabelAndCoinForCraftCheckUI? labelAndCoinEquip;
    public LabelAndCoinForCraftCheckUI? labelAndCoinMaterial;
    public Button? btnYes;

    LabelAndCoinForCraftCheckUI? _currentlabelAndCoin;

    public void Open(Data_Item_CraftRow row)
    {
        dataItemCraft = row;
        Open();
    }

    public override void Init()
    {
        if (labelAndCoinEquip == null)
        {
            foreach (var line in GetComponentsInChildren<LabelAndCoinForCraftCheckUI>(includeInactive: true))
            {
                if (line.SceneObject.Name.Contains(EquipLineMark, StringComparison.Ordinal))
                    labelAndCoinEquip = line;
                else
                    labelAndCoinMaterial = line;
            }
        }
        if (btnYes == null && Transform.FindDeepChild("Btn_Yes") is { } yes)
            btnYes = yes.SceneObject.GetComponent<Button>();

        _currentlabelAndCoin = dataItemCraft.IsMaterialRecipe ? labelAndCoinMaterial : labelAndCoinEquip;
        labelAndCoinEquip.SetActive(false);
        labelAndCoinMaterial.SetActive(false);
        _currentlabelAndCoin.SetActive(true);
        if (_currentlabelAndCoin != null)
            _currentlabelAndCoin.Init(dataItemCraft, SetOrChangeMultiplyAction);
    }

    public void SetOrChangeMultiplyAction(LabelAndCoinForCraftCheckUI line)
    {
        if (btnYes != null)
            btnYes.IsEnabled = line.canPay;
    }

    /// <summary>
    /// Crafts through the hero, which checks the whole price and the room for a part before it takes anything, and
    /// hands the page's figure on to the completion popup.
    /// </summary>
    public void YesButton()
    {
        if (hero == null || _currentlabelAndCoin == null)
            return;

        var made = hero.CraftRecipe(dataItemCraft, _currentlabelAndCoin.count, out var verdict);
        if (verdict == HeroCommander.CraftVerdict.StoreIsFull)
        {
            commander.commonMsgPopUpBox.Open_OK("EQUIP_SLOT_FULL".AsKey(), null);
            return;
        }
        if (made == null)
            return;

        ShowMade(made);
    }

    /// <summary>Draws the recipe's result and gives it to the run, its stack times the count; nothing is paid here.</summary>
    public ItemData? MakeItemAndAddToHero() =>
        hero != null && _currentlabelAndCoin != null
            ? hero.MakeRecipeResult(dataItemCraft, _currentlabelAndCoin.count)
            : null;

    public void NoButton() => Close();

    void ShowMade(ItemData made)
    {
        var craft = commander.craftEquipmentPopUp;
        var complete = commander.craftCompletePopUp;
        complete.DisposableCloseAction = craft.DisposableCloseAction;
        complete.Open(made);
        craft.DisposableCloseAction = null;
        craft.Close();
        Close();
    }
}
