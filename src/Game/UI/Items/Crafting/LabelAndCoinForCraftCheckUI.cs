/*
 * Recalculates a recipe's price whenever the chosen count changes and reports whether the hero can
 * pay. Init stores the price of one piece and connects the counter to SetOrChangeMultiply, which
 * derives the rest from that price. The listener runs last, so it can read canPay and the new
 * price.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>A recipe's price for a chosen count: the bolts before and after, and whether the hero can pay it.</summary>
public sealed class LabelAndCoinForCraftCheckUI : ObjectForUI
{
    const int LargestCount = int.MaxValue;

    public Data_Item_CraftRow dataItemCraft = null!;
    public RequiredItemBundle oneRequiredItemBundle = new();

    /// <summary>Without one, the count is 1.</summary>
    public AmountCounterForUI? amountCounter;
    public MoneyChangeForUI? moneyChange;

    /// <summary>Runs after every change of the count.</summary>
    public Action<LabelAndCoinForCraftCheckUI>? OnSetOrChangeMultiply;

    RequiredItemBundle _calculatedRequiredItemBundle = new();
    bool _canPay;

    /// <summary>The price of the chosen count.</summary>
    public RequiredItemBundle calculatedRequiredItemBundle => _calculatedRequiredItemBundle;

    public bool canPay => _canPay;

    public int count => amountCounter != null ? amountCounter.count : 1;

    public void Init(Data_Item_CraftRow row, Action<LabelAndCoinForCraftCheckUI>? onSetOrChangeMultiply)
    {
        (dataItemCraft, oneRequiredItemBundle, OnSetOrChangeMultiply) = (
            row,
            row.MakeRequiredItemBundle(),
            onSetOrChangeMultiply
        );
        if (amountCounter == null)
            amountCounter = GetComponentInChildren<AmountCounterForUI>(includeInactive: true);
        if (moneyChange == null)
            moneyChange = GetComponentInChildren<MoneyChangeForUI>(includeInactive: true);
        // Without a counter no later change would trigger the calculation, so it runs here once
        // for a count of 1.
        if (amountCounter != null)
            amountCounter.Init(1, LargestCount, SetOrChangeMultiply);
        else
            SetOrChangeMultiply();
    }

    public void SetOrChangeMultiply()
    {
        var times = count;
        // Multiplied as long, since a large count overflows int: 3,000 bolts times 1,000,000 is
        // 3,000,000,000, which is shown as int.MinValue. The change is negative because it is a
        // cost.
        if (moneyChange != null)
            moneyChange.Init(
                (int)Math.Clamp(-(long)oneRequiredItemBundle.requiredCoin * times, int.MinValue, 0),
                MoneyChangeForUI.Kind.Coin
            );
        // For a count of 1 both fields hold the same bundle object, so changing one would change
        // the other.
        _calculatedRequiredItemBundle = times <= 1 ? oneRequiredItemBundle : oneRequiredItemBundle.CopyAndMult(times);
        // Tests the whole multiplied bundle, while the money line above shows only its bolts.
        _canPay = hero != null && hero.CheckCanPay(_calculatedRequiredItemBundle, falseIfNull: true);
        if (amountCounter != null)
        {
            if (_canPay)
                amountCounter.SetWhiteColor();
            else
                amountCounter.SetRedColor();
        }
        OnSetOrChangeMultiply?.Invoke(this);
    }
}
