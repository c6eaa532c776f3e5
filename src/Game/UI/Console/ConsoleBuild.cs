namespace Vexlane.Game.UI.Console;

/// <summary>Where the console build's menus and HUD take the place of the phone's screens in the game's flow.</summary>
public static class ConsoleBuild
{
    /// <summary>A destruction costs this share of the bolts gathered in the run.</summary>
    const int LostBoltsDivisor = 2;

    /// <summary>The title menu in place of the lobby.</summary>
    public static void OpenTitle()
    {
        RootUI.singleton.HideMainMenu();
        UIRootSwitch.switchTitle!.TransToOpenAndActive();
    }

    /// <summary>The console HUD, when a floor comes into play.</summary>
    public static void StartPlay()
    {
        var hud = UIRootSwitch.battleHUD!;
        hud.Init();
        hud.UpdateByGameFloor();
    }

    public static void HideHud()
    {
        if (UIRootSwitch.battleHUD is { } hud)
            hud.Hide();
    }

    /// <summary>In place of the run's result once a revive is declined: the destruction menu, from which the run either goes on or ends.</summary>
    public static void ShowDestruction()
    {
        var hero = HeroManager.GetFirstHero()!.heroData;
        var death = new HeroDeathData(hero.money / LostBoltsDivisor, hero.exp, [], NPCManager.heroDebrisDataCharID);
        hero.money -= death.lossCoin;
        hero.exp -= death.lossExp;

        // The top-up shop that the revive offer may have opened goes with the offer.
        RootUI.singleton.SimpleShopUI.SetActive(false);

        // The floor bans the back button at a death, and the menu's back is the way to give up.
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Normal;
        var menu = UIRootSwitch.destruction!;
        menu.TransToOpenAndActive();
        menu.Init(death);
    }

    /// <summary>
    /// A portal in the console build opens the floor list on the floor it leads to, which the portal makes reached.
    /// That floor is free, as a portal is; a jump to another floor reached before burns fuel first.
    /// </summary>
    public static IEnumerator CoPortal(int destination)
    {
        // A touch in the steps between a paid jump and the floor's end would open the list over the move, time stopped.
        if (GameStageManager.curState != (int)GameStageManager.State.Play)
            yield break;

        GameStageManager.maxFloor = Math.Max(GameStageManager.maxFloor, destination);
        var list = UIRootSwitch.portalList!;
        list.freeFloor = destination;
        list.TransToOpenAndActive();
        list.Select(destination);
        var isMoving = new Result<bool>();
        yield return list.CoWaitForClose(isMoving);
        if (!isMoving.value && GameStageManager.curState == (int)GameStageManager.State.Play)
            RootUI.singleton.BattleHUDUI.SetControllerActive(true);
    }
}
