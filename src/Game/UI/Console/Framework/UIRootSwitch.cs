using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexlane.Game.UI.Console;

/// <summary>
/// The root of the console menus: it finds each menu, opens the main menu on the open-menu button, runs the menus'
/// routines and can close them all at once.
/// </summary>
[Singleton("Menu Root", "UI Root Switch")]
public sealed class UIRootSwitch : MBSingleton<UIRootSwitch>
{
    public static MainMenu? mainMenu => Find<MainMenu>();

    public static Portal? portal => Find<Portal>();

    public static CharacterMenu? characterMenu => Find<CharacterMenu>();

    public static SwitchTitle? switchTitle => Find<SwitchTitle>();

    public static CommonMessage? commonMessage => Find<CommonMessage>();

    public static ControllerGuide? controllerGuide => Find<ControllerGuide>();

    public static Destruction? destruction => Find<Destruction>();

    public static EquipMent? equipment => Find<EquipMent>();

    public static Item? item => Find<Item>();

    public static BattleHUD? battleHUD => Find<BattleHUD>();

    public static SupportRobot? supportRobot => Find<SupportRobot>();

    public static ImagineBattle? imagineBattle => Find<ImagineBattle>();

    public static Memory? memory => Find<Memory>();

    public static Setting? setting => Find<Setting>();

    public static PortalList? portalList => Find<PortalList>();

    public static PlayModeSelet? playModeSelect => Find<PlayModeSelet>();

    public static PrinterMachineMenu? printerMachineMenu => Find<PrinterMachineMenu>();

    public static Popup_PrinterShop? printer_shop => Find<Popup_PrinterShop>();

    public static Printer_Craft? printer_craft => Find<Printer_Craft>();

    public static Popup_PrinterEnchant? printer_enchant => Find<Popup_PrinterEnchant>();

    public static Printer_Decomposition? printer_decomposition => Find<Printer_Decomposition>();

    public static Popup_PrinterSupportRobot? printer_supportRobot => Find<Popup_PrinterSupportRobot>();

    public static Confirm? confirm => Find<Confirm>();

    /// <summary>
    /// The first component of the type under the root, hidden ones too. The menus stay under the root for its life,
    /// so the one found is kept until it or the root is destroyed; a search of the whole tree takes half a
    /// millisecond, and a single opening asks several times.
    /// </summary>
    public static T? Find<T>()
        where T : Component
    {
        var root = singleton;
        if (root == null)
            return null;

        if (Found<T>.root != root || Found<T>.component == null)
            (Found<T>.root, Found<T>.component) = (root, root.GetComponentInChildren<T>(includeInactive: true));
        return Found<T>.component;
    }

    /// <summary>
    /// Does ahead, as the lobby shows, the slow part of the menus' first openings that changes nothing a player sees:
    /// the equipment menu's components and lists, the memory menu's list of scenes and the code that reads it, the
    /// robot and imagine-battle menus' rows, and, on another core, the code of the number lists' rows. With a window's
    /// listing it also paints, over the frames that follow, the letters and pictures that the main menu's menus show at
    /// their first opening, as far as they are known before a run. The phone build shows none of these menus.
    /// </summary>
    /// <param name="listAhead">Lists what a window sees, without painting it.</param>
    public static void PrepareMenusAhead(Action? listAhead = null)
    {
        if (!GameSceneManager.isSwitch || singleton == null)
            return;

        if (equipment is { } parts)
            parts.CreateWhileClosed();
        foreach (var replay in Memory.eventReplayDataList)
            _ = replay.IsFullfillCondition();
        if (supportRobot is { } robots && robots.state == (int)ActivableMenu.State.Close)
            robots.MakeRowsAhead();
        if (imagineBattle is { } bosses && bosses.state == (int)ActivableMenu.State.Close)
            bosses.MakeRowsAhead();
        if (listAhead != null)
            singleton.StartRoutine(CoListMenusAhead(listAhead));
        Task.Run(CompileNumberRowsAhead);
    }

    /// <summary>One menu a frame from the next one on, since each paints dozens of letters and pictures.</summary>
    static IEnumerator CoListMenusAhead(Action listAhead)
    {
        foreach (
            var menu in (ActivableMenu?[])[equipment, mainMenu, item, supportRobot, imagineBattle, memory, setting]
        )
        {
            yield return Wait.Frame;
            ActivableMenu.ListWhileClosed([menu], listAhead);
        }
    }

    /// <summary>
    /// Compiles the code of the rows that stand for a number (imagine battles, portals, consumables, the printer's shop
    /// and robots), which those lists share and the first of them to open would otherwise compile in its frame.
    /// </summary>
    static void CompileNumberRowsAhead()
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in typeof(ScrollableGridListByOneDataForConsoleItem<int>).GetMethods(Declared))
        {
            if (!method.IsAbstract)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        // A range of numbers mapped to objects and listed, which the imagine battles' first opening compiled as well.
        _ = Enumerable.Range(0, 1).Select(static number => number.ToString(CultureInfo.InvariantCulture)).ToList();
    }

    /// <summary>The menus whose objects are active: closed menus are hidden, so they are left out.</summary>
    public static ActivableMenu[] GetAllEnableActivableMenuAry() =>
        singleton == null ? [] : singleton.GetComponentsInChildren<ActivableMenu>();

    /// <summary>Closes every menu on the back-button stack at once, without waiting for their closing animations.</summary>
    public static void BackToPrevAll()
    {
        while (ActivableMenu.MenuBelow(null) is { } top)
        {
            top.fsm.ChangeState((int)ActivableMenu.State.Open_To_Close);
            top.fsm.ChangeState((int)ActivableMenu.State.Close);
        }
    }

    /// <summary>
    /// The main menu opens only over a floor in play, with a hero and no screen that has stopped the game, console
    /// menus included.
    /// </summary>
    /// <remarks>
    /// Closing the last console menu starts the time again, which such a screen would have kept stopped; and a menu
    /// opened beside another that takes input, such as the floor list or the printer, would share the pad with it.
    /// </remarks>
    public static bool CanOpenMainMenu() =>
        GameSceneManager.curState == (int)GameSceneManager.State.Game
        && GameStageManager.curState == (int)GameStageManager.State.Play
        && HeroManager.GetFirstHero() != null
        && Time.Scale > 0
        && !ActivableMenu.fieldModeLockHolder.isLocked
        && !IsRunScreenShown(RootUI.singleton);

    static bool IsRunScreenShown(RootUI screens)
    {
        foreach (var popup in screens.m_goPopup)
        {
            if (popup.ActiveSelf)
                return true;
        }
        return screens.LevelUpAbilitySelectUI.SceneObject.ActiveSelf
            || screens.NpcAbilitySelect.SceneObject.ActiveSelf
            || screens.BattleResultUI.SceneObject.ActiveSelf
            || screens.SimpleShopUI.SceneObject.ActiveSelf
            || screens.MessageUI.SceneObject.ActiveSelf
            || UIObjectCommander.singleton.eventAni.SceneObject.ActiveSelf;
    }

    // Destroyed engine objects compare equal to null, so a destroyed root or menu is looked for again.
    static class Found<T>
        where T : Component
    {
        public static UIRootSwitch? root;
        public static T? component;
    }

    protected override void OnFrame()
    {
        if (!GameSceneManager.isSwitch || !VInput.GetButtonPressed(VirtualButtonTag.OpenMenu))
            return;

        var menu = mainMenu;
        if (menu != null && menu.state == (int)ActivableMenu.State.Close && CanOpenMainMenu())
            menu.TransToOpenAndActive();
    }
}
