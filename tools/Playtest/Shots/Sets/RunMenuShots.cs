/*
 * Walks the run's menu and everything it opens, then the floor portal, debris, quick items and the
 * game-over page, all in one run of chapter 1. Pages are reached by clicks where a button leads to
 * them; the rest are opened by calls, after the hero's stores or the floor reached have been set
 * to give them something to show. The Escapes between shots matter as much as the clicks: each
 * group has to uncover the page that the next click needs, or Click throws.
 */
namespace Vexlane.Playtest;

/// <summary>The run's menu page and the screens it opens, the floor portal, the quick items and the debris.</summary>
sealed class RunMenuShots : ShotSet
{
    const int Drone = 4;

    /// <summary>The fuelled pad of chapter 1's first landing.</summary>
    const int FuelledPad = 3203;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    protected override void Take()
    {
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = 1;
        GameSceneManager.WaitAndGoToGameScene();
        Host.Until(() => Root.LevelUpAbilitySelectUI.IsPlay);
        Click(Root.LevelUpAbilitySelectUI.abilities[0]);
        // The ability choice halts the game's time, so a scale above zero tells that it is over
        // and the menu button can be used.
        Host.Until(() => Time.Scale > 0);

        Click(Screens.topPage.btnMenu);
        Shoot("run-menu");
        Click("PausePage/01 Pause/Btn_Language");
        Shoot("run-menu-language");
        Click("PausePage/03 Language/Back");
        Click("PausePage/01 Pause/Btn_Setting");
        Shoot("run-settings");
        Click("PausePage/Setting/Frame/MenuList02/Btn_03");
        Shoot("run-settings-unfolded");
        Click("PausePage/Setting/Frame/Language/Change");
        Shoot("run-languages");
        Click(Screens.languageListPopUp.GetComponentsInChildren<LanguageListBlock>()[1]);
        Shoot("run-language-ask");
        // The two Escapes take away the question and the language list, leaving the settings frame
        // for the account button.
        Press(Key.Escape);
        Press(Key.Escape);
        Click("PausePage/Setting/Frame/AccountInfo/Off/Btn_01");
        Host.Until(() => Screens.connectAccountPopUp.SceneObject.ActiveInHierarchy);
        Shoot("run-account-linked");
        Press(Key.Escape);
        Shoot("run-settings-signed-in");
        // Linking the account has swapped the frame's Off part for its On part, hence the other
        // path.
        Click("PausePage/Setting/Frame/AccountInfo/On/Btn_01");
        Shoot("run-account-current");
        Click("Account/CurrentAccount/Frame/Change");
        Shoot("run-account-change");
        Press(Key.Escape);
        Press(Key.Escape);
        Click("PausePage/LeftBottom/Btn_Scene");
        Shoot("run-scenes");
        Click(Screens.eventReplayPopUpForUI.GetComponentInChildren<EventReplayButtonBlock>()!);
        Host.Until(() => EventAni.MODE_REPLAY);
        Shoot("run-scene-replay", after: 3);
        // F moves the scene on. Repeating it until the replay mode ends works for a scene of any
        // length, and the second between presses gives each one time to act.
        while (EventAni.MODE_REPLAY)
        {
            Press(Key.F);
            Host.Seconds(1);
        }
        Press(Key.Escape);
        Press(Key.Escape);

        // The landing's fuelled pad opens the bill through its script, as it does for a player who steps on it.
        Hero.heroData.materialItemStoreData.AddItem(
            (MaterialItemData)ItemDataManager.Make(PortalPopUpForUI.ReactorIndex, 3)!
        );
        var pad = NPCManager.npcDataList.Find(npc => npc.dataCharacter.m_UniqueIndex == FuelledPad)!;
        // The hero stands 180 units in front of the pad, so that the landing is shot before the
        // bill opens. He returns here afterwards, so as not to stay on the pad during the later
        // shots.
        var besidePad = pad.Transform.Position + new Vector3(0, 0, -180);
        Hero.Transform.Position = besidePad;
        Shoot("run-landing");
        Hero.Transform.Position = pad.Transform.Position;
        Host.Until(() => Screens.portalPopUp.body.ActiveSelf);
        Shoot("run-portal");
        Press(Key.Escape);
        Hero.Transform.Position = besidePad;

        // This query is lazy: each [.. parts] below runs Make again for the first five keys. Both
        // heaps of debris and the game-over page therefore get lists of their own; a ToList here
        // would give the same five results to all three.
        var parts = TableManager._DATA_ITEM_PART.m_Data.Keys.Take(5).Select(part => ItemDataManager.Make(part)!);
        foreach (var offset in (float[])[-150, 200])
            NPCManager.MakeDebris(
                NPCManager.heroDebrisDataCharID,
                new Vector3(offset, 0, 260),
                Hero.heroData.room!.Transform.Position,
                [.. parts]
            );
        Shoot("run-debris");
        // One drone is put in store before the list opens, so that btnGather has something to use.
        Hero.heroData.consumeItemStuffStoreDic[Drone] = 1;
        Screens.quickItemDroneListPopUp.Open(null);
        Shoot("run-drone-list");
        Click(Screens.quickItemDroneListPopUp.btnGather);
        Shoot("run-drone-use");
        Press(Key.Escape);
        Press(Key.Escape);

        // Raised by hand before the list opens, as the run is still on its first floor. The third
        // block, at index 2, is clicked below, so the list must hold at least three.
        GameStageManager.maxFloor = 4;
        Screens.quickItemPortalListPopUp.Open(null);
        Shoot("run-quick-portal");
        Click(Screens.quickItemPortalListPopUp.GetComponentsInChildren<QuickItemPortalBlockForUI>()[2]);
        Click(Screens.quickItemPortalListPopUp.btnMove);
        Shoot("run-quick-portal-move");
        Press(Key.Escape);
        Press(Key.Escape);

        // The page is opened directly with chosen figures, so the hero doesn't have to die for it.
        var gameOver = Scene.Find("Menu Root")!.Transform.Find("RunMenu/GameOver")!.GetComponent<GameOverPageForUI>()!;
        gameOver.Open(120, 40, [.. parts], NPCManager.heroDebrisDataCharID);
        Shoot("run-destroyed");
        Click("GameOver/Rebuild");
        Shoot("run-destroyed-retry");
    }
}
