/*
 * Shows the hero's present balance and what it would be after a signed change, without altering
 * the balance itself. Init stores the change and the currency, then writes both labels and their
 * icons.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The run's bolts or Ruvi before a change and after it.</summary>
public sealed class MoneyChangeForUI : ObjectForUI
{
    public enum Kind
    {
        Coin,
        Cash,
    }

    public Label? labelBefore;
    public Label? labelAfter;
    public int amount;
    public Kind moneyKind;

    /// <summary>
    /// Reads the live balance: 500 with an amount of -120 gives 380, and once the balance itself
    /// moves the result moves with it.
    /// </summary>
    public int afterMoney => Current + amount;

    int Current =>
        hero == null ? 0
        : moneyKind == Kind.Coin ? hero.heroData.money
        : hero.heroData.cash;

    public void Init(int amount, Kind moneyKind)
    {
        (this.amount, this.moneyKind) = (amount, moneyKind);
        this.FindIfEmpty(ref labelBefore, "Label_Before");
        this.FindIfEmpty(ref labelAfter, "Label_After");
        Show(labelBefore, Current);
        Show(labelAfter, afterMoney);
    }

    void Show(Label? label, int value)
    {
        if (label == null)
            return;

        label.Text = $"{value}";
        // Both currencies use the icon object named Ico_Coin; only its sprite differs.
        if (
            label.Transform.Parent is { } parent
            && parent.Find("Ico_Coin") is { } icon
            && icon.SceneObject.GetComponent<Image>() is { } sprite
        )
            sprite.SpriteName = moneyKind == Kind.Coin ? "ico_goods_coin" : "ico_goods_ruvi";
    }
}
