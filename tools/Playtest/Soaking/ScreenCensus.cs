namespace Vexlane.Playtest;

/// <summary>Every screen of the build, named as the soak's summary names those that it reached.</summary>
public static class ScreenCensus
{
    /// <summary>
    /// As <see cref="Monkey"/> names a click's screen: each child of a widget root's topmost object and of the screen
    /// root, and each of the run's older screens, hidden ones too. What has nothing to click, such as the camera or the
    /// damage numbers, is left out: no click can land on it.
    /// </summary>
    public static SortedSet<string> PhoneScreens()
    {
        SortedSet<string> names = [];
        var screenRoot = RootUI.singleton.ScreenRoot;
        foreach (var root in Scene.FindComponents<WidgetRoot>(includeInactive: true))
        {
            var top = root.Transform;
            while (top.Parent != null)
                top = top.Parent;
            // The console build's menus lie hidden in this one. A holder of older screens is named by none of its
            // clicks, which each name their own screen.
            foreach (var child in top.Children)
                if (child != screenRoot && child.GetComponent<UIRootSwitch>() == null && !HoldsOnlyOlder(child))
                    Add(child);
        }
        foreach (var screen in screenRoot.Children)
            Add(screen);
        foreach (var older in Scene.FindComponents<OpenCloseableUI>(includeInactive: true))
            if (older is not TopPageForUI)
                Add(older.Transform);
        return names;

        void Add(Transform screen)
        {
            if (screen.SceneObject.GetComponentsInChildren<BoxCollider>(includeInactive: true).Length > 0)
                names.Add(screen.SceneObject.Name);
        }
    }

    static bool HoldsOnlyOlder(Transform holder) =>
        holder.GetComponent<OpenCloseableUI>() == null
        && holder.SceneObject.GetComponentsInChildren<BoxCollider>(includeInactive: true) is [_, ..] areas
        && areas.All(area => HasOlderAbove(area.Transform, holder));

    static bool HasOlderAbove(Transform at, Transform holder)
    {
        for (var up = at; up != null && up != holder; up = up.Parent)
            if (up.GetComponent<OpenCloseableUI>() is { } screen && screen is not TopPageForUI)
                return true;
        return false;
    }

    /// <summary>
    /// The phone build's screens that nothing in the game opens, with why. The summary names them apart from those
    /// that the soak could have reached and did not.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> PhoneScreensWithNoWayIn = new SortedDictionary<
        string,
        string
    >
    {
        ["CharInfo"] = "nothing opens it",
        ["CoinList"] = "nothing opens it",
        ["DroneUse"] = "it asks before the drone fetches a debris, and only the game-over page leaves one",
        ["CraftPageOlder"] = "nothing opens the older crafting page, which alone leads to its popups",
        ["CraftPartOlder"] = "only the older crafting page opens it",
        ["CraftMaterialOlder"] = "only the older crafting page opens it",
        ["CraftCheckOlder"] = "only the older crafting page's popups open it",
        ["CraftResult"] = "only the older crafting page's check opens it",
        ["FloorReplaceComplete"] = "nothing opens it",
        ["GameOver"] = "nothing opens it",
        ["Retry"] = "only the game-over page opens it",
        ["YesNo"] = "nothing refers to it",
        ["Cost"] = "nothing refers to it",
        ["RuviList"] = "it needs a country, which nothing sets, and says so instead",
        ["Title"] = "nothing opens the older title",
        ["Notice"] = "nothing opens it",
        ["Request"] = "nothing opens it",
        ["LevelUpBanner"] = "nothing opens the older banner",
        ["Popup_Tutorial"] = "no tutorial is ever started",
    };

    /// <summary>Every console menu, by its type, as the summary names those that opened.</summary>
    public static SortedSet<string> ConsoleMenus() =>
        UIRootSwitch.singleton == null
            ? []
            :
            [
                .. UIRootSwitch
                    .singleton.GetComponentsInChildren<ActivableMenu>(includeInactive: true)
                    .Select(menu => menu.GetType().Name),
            ];
}
