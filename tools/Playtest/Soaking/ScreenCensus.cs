namespace Vexlane.Playtest;

/// <summary>Every screen of the build, named as the soak's summary names those that it reached.</summary>
static class ScreenCensus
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
            foreach (var child in top.Children)
                if (child != screenRoot)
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
