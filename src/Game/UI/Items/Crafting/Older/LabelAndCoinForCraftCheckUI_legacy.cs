/*
 * Writes figures already worked out by its caller into labels and passes the two arrow clicks to
 * the callbacks given in Init. It counts nothing itself, so Init has to run again after each
 * change.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The older check popup's question, count and bolts before and after, with its two arrow buttons.</summary>
public sealed class LabelAndCoinForCraftCheckUI_legacy : ObjectForUI
{
    public Label labelMain = null!;
    public Label? labelCount;
    public Label labelBeforeCoin = null!;
    public Label labelAfterCoin = null!;
    public Action? LeftButtonAction;
    public Action? RightButtonAction;

    public void Init(string main, int count, int beforeCoin, int afterCoin, Action? left, Action? right)
    {
        labelMain.Text = main;
        // A panel may go without a count label; the coins are written all the same.
        if (labelCount != null)
            labelCount.Text = $"{count}";
        labelBeforeCoin.Text = $"{beforeCoin}";
        labelAfterCoin.Text = $"{afterCoin}";
        (LeftButtonAction, RightButtonAction) = (left, right);
    }

    public void LeftButton() => LeftButtonAction?.Invoke();

    public void RightButton() => RightButtonAction?.Invoke();
}
