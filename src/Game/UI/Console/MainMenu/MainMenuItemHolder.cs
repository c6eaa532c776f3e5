namespace Vexlane.Game.UI.Console;

/// <summary>
/// The main menu's column of nine entries. An entry whose menu the build lacks is hidden and left out of the column;
/// a menu plugs in through its line of <see cref="menus"/>.
/// </summary>
public sealed class MainMenuItemHolder : CheckerboardSelectableMenuItemHolder
{
    public const int EntryCount = 9;

    /// <summary>The menu that each entry opens, by entry number less one; null where the build has none yet.</summary>
    static readonly Func<ActivableMenu?>?[] menus =
    [
        () => UIRootSwitch.characterMenu,
        () => UIRootSwitch.equipment,
        () => UIRootSwitch.item,
        () => UIRootSwitch.supportRobot,
        () => UIRootSwitch.imagineBattle, // which also hides the hero's figure
        () => UIRootSwitch.memory,
        () => UIRootSwitch.setting,
        () => UIRootSwitch.playModeSelect,
        () => UIRootSwitch.commonMessage,
    ];

    const int ImagineBattleEntry = 5;
    const int TitleEntry = 9;

    /// <summary>The entry's scene object, at "03 CenterLeft/MenuNNAni".</summary>
    public SceneObject? FindEntry(int number)
    {
        var entry = parentContainer!.Transform.Find($"03 CenterLeft/Menu{number:00}Ani");
        return entry == null ? null : entry.SceneObject;
    }

    public override void FillChildItemList()
    {
        for (var number = 1; number <= EntryCount; number++)
        {
            var carrier = FindEntry(number);
            if (carrier == null)
                continue;

            var isThere = menus[number - 1]?.Invoke() != null;
            carrier.SetActive(isThere);
            if (!isThere)
                continue;

            var entry = carrier.AddComponent<CustomMainMenuItem>();
            entry.AddTo(this);
            entry.OnSelectUpdateWhenOpenAndActiveEvent = Action(number);
        }

        // The column closes up over the hidden entries.
        var column = parentContainer!.Transform.Find("03 CenterLeft");
        if (column != null && column.GetComponent<Grid>() is { } grid)
            grid.RepositionLater();
    }

    public override int GetWidth() => 1;

    public override void OnSelected() { }

    public override void OnUnselected() { }

    Action Action(int number)
    {
        var open = menus[number - 1]!;
        return () =>
        {
            if (!VInput.GetButtonPressed(VirtualButtonTag.Next) || open() is not { } toOpen)
                return;

            var main = parentContainer!;
            main.InactiveAndOpenAnotherActivableMenu(toOpen);
            if (number == ImagineBattleEntry && main is MainMenu hub)
                hub.HideHeroFigure();
            else if (number == TitleEntry && toOpen is CommonMessage message)
                message.Init("WILL_YOU_GO_TO_TITLE".AsKey(), GoToTitle, null);
        };
    }

    // The run's menus would otherwise stay open over the title, with the game's time stopped. The run ends saved, as
    // going home ends it in the phone build, so that what the printer and the menus changed outlasts a quit.
    static void GoToTitle()
    {
        UIRootSwitch.BackToPrevAll();
        GameSceneManager.GoToTitleScene();
        if (!SaveManager.singleton.Save())
            Log.Warning("The profile could not be saved on leaving the run for the title.");
    }
}
