namespace Vexlane.Game.UI.Items;

/// <summary>
/// The page of an NPC that makes or raises parts, with its cost question and its completion popup. It lives only as
/// long as the run does: the hero's death, the result and going home close it with whatever of it shows.
/// </summary>
public abstract class WorkshopPageForUI : PageForUI
{
    // The price that the label shows, so that its text is made only when the price changes; none at first.
    int? shownPrice = int.MinValue;

    /// <summary>The popups over the page, topmost first.</summary>
    protected abstract OpenCloseableUI[] PopUps { get; }

    /// <summary>Writes the price of the chosen row, or clears the label while none is chosen.</summary>
    protected void ShowPrice(Label label, int? price)
    {
        if (price == shownPrice)
            return;

        shownPrice = price;
        label.Text = price is { } bolts ? $"{bolts}" : "";
    }

    /// <summary>Closes both pages of the run's NPCs that show, and their popups.</summary>
    public static void CloseAllForRunEnd()
    {
        var screens = UIObjectCommander.singleton;
        if (screens == null)
            return;

        foreach (var page in (WorkshopPageForUI?[])[screens.makingPage, screens.strengthenPage])
            if (page != null)
                page.CloseForRunEnd();
    }

    // A completion popup's own close would refill the page for the next choice, which no one will make now.
    void CloseForRunEnd()
    {
        foreach (var popUp in PopUps)
            if (popUp.body.ActiveSelf)
                popUp.Close();
        if (body.ActiveSelf)
            Close();
    }
}
