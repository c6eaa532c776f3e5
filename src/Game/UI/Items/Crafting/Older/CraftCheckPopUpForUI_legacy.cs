/*
 * Asks how many of one item to make, keeping the count and redrawing one of two panels, for a
 * material or for a part. The arrows get back here as callbacks passed to the panel: each changes
 * makeCount, then runs Init again to rewrite the labels. Yes hands the count to the hero and shows
 * what came back.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The older crafts' question: how many to make, counted with arrows up to what the bolts allow.</summary>
public sealed class CraftCheckPopUpForUI_legacy : PopUpForUI
{
    const string Question = "아이템을 제작하시겠습니까?\n(재료 아이템과 코인이 소모됩니다.)";

    public bool isMaterial;
    public int itemIndex;
    public RequiredItemBundle? bundle;
    public LabelAndCoinForCraftCheckUI_legacy labelAndCoinEquip = null!;
    public LabelAndCoinForCraftCheckUI_legacy labelAndCoinMaterial = null!;
    public int makeCount = 1;

    /// <summary>The result popup that a finished craft opens.</summary>
    public CraftResultPopUpForUI? resultPopUp;

    int Coin => bundle != null ? bundle.requiredCoin : 0;

    public void Open(bool isMaterial, int itemIndex, RequiredItemBundle? bundle)
    {
        (this.isMaterial, this.itemIndex, this.bundle, makeCount) = (isMaterial, itemIndex, bundle, 1);
        Open();
    }

    public override void Init()
    {
        labelAndCoinEquip.SetActive(!isMaterial);
        labelAndCoinMaterial.SetActive(isMaterial);
        Line.Init(Question, makeCount, GetBeforeCoin(), GetAfterCoin(), LeftButton, RightButton);
    }

    public int GetBeforeCoin() => hero != null ? hero.heroData.money : 0;

    /// <summary>
    /// Multiplied as long and floored at int.MinValue, so a cost beyond int's range stays negative
    /// instead of wrapping round to a payable sum.
    /// </summary>
    public int GetAfterCoin() => (int)Math.Max(int.MinValue, GetBeforeCoin() - (long)Coin * makeCount);

    public void LeftButton()
    {
        makeCount = Math.Max(1, makeCount - 1);
        Log.Info("LeftButton");
        Init();
    }

    public void RightButton()
    {
        // Tries the higher count, then takes it back if the coins would go below zero. With 100
        // coins at 30 each, 3 leaves 10, while 4 gives -20 and returns to 3.
        makeCount++;
        if (GetAfterCoin() < 0)
            makeCount--;
        Log.Info("RightButton");
        Init();
    }

    public void YesButton()
    {
        var made = hero != null ? hero.CraftItem(itemIndex, bundle, makeCount) : null;
        if (resultPopUp != null)
            resultPopUp.Open(made);
        Close();
    }

    public void NoButton() => Close();

    LabelAndCoinForCraftCheckUI_legacy Line => isMaterial ? labelAndCoinMaterial : labelAndCoinEquip;
}
