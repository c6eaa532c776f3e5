namespace Vexlane.Game.Flow;

// The ways onto a floor and off it.
public sealed partial class GameStageManager
{
    // Rows of Data_Floor_Room.
    const int ArcadeLobbyMiddle = 431;
    const int ArcadeLobbyLeft = 432;
    const int ArcadeLobbyRight = 433;

    const string ImagineRoutine = "imagine";

    // The hero's, when the imagine battle began.
    static int savedHp;
    static int savedMp;

    /// <summary>A hand-made layout for the next build. Null lays the floor out from its table rows.</summary>
    static List<RoomsLayoutMaker.CustomBuildData>? customBuildDatas;

    public static void Clean() => SwitchTo(State.Cleaned);

    public static void BuildByFloor(int floor)
    {
        GameStageManager.floor = floor;
        BuildByCustomBuildDataList(null);
    }

    public static void BuildByFloorAndShowPauseMenu(int floor, bool isShowPauseMenu)
    {
        (canPauseAfterBuild, pauseUICache, debrisSendState) = (isShowPauseMenu, null, DebrisSendState.SendLoaded);
        BuildByFloor(floor);
    }

    /// <summary>A story run starts on its chapter's first floor, an arcade run in the arcade lobby.</summary>
    public static void BuildAsStoryOrArcadeWhenGameSceneStart()
    {
        if (gameMode == GameMode.Arcade)
            BuildArcadeLobby();
        else
            BuildByFloor(ChapterInformer.Get(ChapterIndex)!.GetFloors()[0]);
    }

    public static void BuildByCustomBuildDataList(List<RoomsLayoutMaker.CustomBuildData>? layout)
    {
        customBuildDatas = layout;
        SwitchTo(State.Builded);
    }

    public static void BuildArcadeLobby()
    {
        (canPauseAfterBuild, pauseUICache, debrisSendState) = (false, null, DebrisSendState.SendNothing);
        floor = ARCADE_LOBBY_FLOOR_INDEX;
        arcadeClearedFloors.Clear();
        requestedArcadeStageIndex = 0;
        UIObjectCommander.singleton.cabinet.ForgetBought();

        SetHeroAsNonInstantEquip();
        if (HeroManager.GetFirstHero() is { } hero)
            hero.FullChargeHpMp();

        BuildByCustomBuildDataList([
            Planned(1, ArcadeLobbyMiddle),
            Planned(2, ArcadeLobbyLeft).SetToLinkDataAndDirectionIndex(1, DoorDirection.Left),
            Planned(3, ArcadeLobbyRight).SetToLinkDataAndDirectionIndex(1, DoorDirection.Right),
        ]);

        static RoomsLayoutMaker.CustomBuildData Planned(int number, int row) =>
            new RoomsLayoutMaker.CustomBuildData(number).SetDataFloorRoomIndex(row);
    }

    public static void TransportToNormalFloor(int aFloor)
    {
        if (currentDataImagineBattle != null)
        {
            preventSaveLock.RemoveFrom();
            Player.heroData.SetHpWithoutSave(savedHp);
            Player.heroData.SetMpWithoutSave(savedMp);
            // The hits of a side battle count for nothing in the run, whose display would keep showing them.
            Player.heroData.comboValue.ComboBreak();
        }
        ImagineTimer.SetActive(false);
        Transport(aFloor, null);
    }

    public static void TransportToNormalSavedFloor() => TransportToNormalFloor(savedFloor);

    public static void TransportToImagineBattleFloor(Data_ImagineBattleRow row)
    {
        if (currentDataImagineBattle == null)
            (savedHp, savedMp, savedFloor) = (Player.heroData.hp, Player.heroData.mp, floor);
        Player.FullChargeHpMp();
        ImagineTimer.SetActive(true);
        ImagineTimer.Init();
        Transport(row.m_LinkFloor, row);
    }

    public static void GoDeathState(HeroDeathData? heroDeathData)
    {
        heroDeathDataCache = heroDeathData;
        SwitchTo(State.Death);
    }

    /// <summary>Lets the rooms go on after a revive, without the gifts that the start of a floor brings.</summary>
    public static void ResumePlayAfterRevive()
    {
        if (curState != (int)State.Death)
            return;

        AllowBackKey();
        fsm.ForceTransState((int)State.Play);
    }

    /// <summary>Revives the hero on a fresh layout of the current floor.</summary>
    public static void RearrangeAndRevive()
    {
        Log.Info($"NPCManager.debrisList : {NPCManager.debrisList.Count}");
        debrisSendState = DebrisSendState.SendCurrent;
        debrisCopySeedListCache = NPCManager.GetCurrentDebrisCopySeedList();
        canPauseAfterBuild = true;
        pauseUICache = UIObjectCommander.singleton.floorReplaceCompletePage;
        Player.Revive();
        Hud.SetJoystickZero();
        BuildByFloor(floor);
    }

    /// <summary>Takes the spare weapons and the support robot off the hero.</summary>
    public static void SetHeroAsNonInstantEquip()
    {
        if (HeroManager.GetFirstHero() is not { } hero)
            return;

        var spares = hero.heroData.itemAry_weapon_BackUp;
        for (var slot = 1; slot < spares.Length; slot++)
        {
            if (spares[slot] != null)
                hero.UnregisterBackupWeaponAndAddToStore(slot);
        }
        var robots = hero.heroData.supportRobotEquipInventory;
        robots.contaningItemList.FirstOrDefault()?.RemoveFrom(robots);
    }

    /// <summary>Ends a lost imagine battle: the hero, revived, goes back to the floor it left.</summary>
    public static void FailImagineBattle()
    {
        Player.Revive();
        multiCoroutinePlayer.RemoveAndAddPlay(ImagineRoutine, CoShowImagineBattleResultPopUp());
    }

    public static IEnumerator CoShowImagineBattleResultPopUp()
    {
        var popup = UIObjectCommander.singleton.imagineBattleResultPopUp;
        AllowBackKey();
        // The boss is still there: with time running it would go on shooting the revived hero behind the result, and
        // a second fall would offer the revive again and start the result over with a later time.
        Time.Scale = 0;
        popup.Open(false, ImagineTimer.timeSpand, currentDataImagineBattle!);
        yield return popup.CoWaitForClose();
        // A pause opened by the key that closed the result holds the way back: the warp bans the back key, which
        // would leave the pause with no key to close it.
        yield return Wait.While(() => RootUI.singleton.PauseUI.IsPlay);
        RootUI.ResumeTimeUnlessHeld();
        TransportToNormalSavedFloor();
        multiCoroutinePlayer.RemoveAndStop(ImagineRoutine);
    }

    public static IEnumerator CoShowAracdeBattleResultPopUp()
    {
        yield return null;
    }

    static void Transport(int toFloor, Data_ImagineBattleRow? battle)
    {
        customBuildDatas = null;
        prevFloorBeforeTransportToNormalFloor = floor;
        debrisSendState = DebrisSendState.SendNothing;
        currentDataImagineBattle = battle;
        floor = toFloor;
        SwitchTo(State.TransportEvent);
    }

    static void SwitchTo(State state) => fsm.TransState((int)state);
}
