namespace Vexlane.Game.UI.Battle;

/// <summary>
/// An entry of the pause page's menu list, which opens one page. An entry whose page the scene lacks is hidden, so
/// that no button does nothing: a page joins the menu when its entry's <see cref="page"/> is set.
/// </summary>
public sealed class PauseMenuEntryForUI : Behaviour
{
    /// <summary>The page or popup that the entry opens; none hides the entry.</summary>
    public OpenCloseableUI? page;

    /// <summary>Shows the entries under the list whose pages are there, and closes the gaps of the others.</summary>
    public static void ShowThoseWithPages(Transform list)
    {
        foreach (var entry in list.GetComponentsInChildren<PauseMenuEntryForUI>(includeInactive: true))
            entry.SceneObject.SetActive(entry.page != null);
        if (list.GetComponent<Grid>() is { } grid)
            grid.Reposition();
    }

    public void OpenPage()
    {
        if (page != null)
            page.Open();
    }
}
