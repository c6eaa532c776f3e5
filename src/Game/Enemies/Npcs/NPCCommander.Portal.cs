/*
 * Shows the portal of the hero's room, does the bookkeeping for taking one, and runs the journey
 * itself. The destination floor comes from m_NPCValue01 of the NPC's row. On the console build
 * ConsoleBuild.CoPortal does the rest; otherwise the routine stores the destination, plays the
 * charge animation, waits and then transports.
 */
namespace Vexlane.Game.Enemies;

// The portal to another floor.
public sealed partial class NPCCommander
{
    const string ChargeState = "portalAnim2";
    const float ChargeSeconds = 1.2f;

    public static bool IsThisPortalInLobbyFloor() =>
        GameStageManager.floor == GameStageManager.ARCADE_LOBBY_FLOOR_INDEX;

    public static void ShowPortal()
    {
        var portal = HeroManager.GetFirstHero()!.heroData.room.npcDataList.Find(npc => npc.IsPortal);
        if (portal != null)
            portal.ShowFigureAndArea(true);
    }

    /// <summary>
    /// Outside the lobby the current floor is recorded as cleared, at most once; in the lobby the
    /// hero's combo is broken and HP and MP are refilled instead. It reads the current floor, so it
    /// has to run before the floor changes.
    /// </summary>
    public static void DoByFloorTypeWhenPlayerTakePortal()
    {
        if (!IsThisPortalInLobbyFloor())
        {
            if (!GameStageManager.arcadeClearedFloors.Contains(GameStageManager.floor))
                GameStageManager.arcadeClearedFloors.Add(GameStageManager.floor);
        }
        else if (HeroManager.GetFirstHero() is { } hero)
        {
            hero.heroData.comboValue.ComboBreak();
            hero.FullChargeHpMp();
        }
    }

    public static void SetArcadeDifficultyByArgValue1() { }

    public static void AddNewFloorProgressDataWhenRequestedArcadeStageIndexSetted() { }

    IEnumerator portal()
    {
        var destination = data.dataCharacterNPC!.m_NPCValue01;
        RootUI.singleton.BattleHUDUI.SetControllerActive(false);
        if (GameSceneManager.isSwitch)
        {
            yield return ConsoleBuild.CoPortal(destination);
            yield break;
        }
        GameStageManager.savedFloor = destination;
        CommonAudioPlayer.PlaySound("warp");
        if (GetComponentInChildren<Animator>() is { } animator)
            animator.Play(ChargeState);

        yield return Wait.RealSeconds(ChargeSeconds);

        // Real time runs on behind a screen that has stopped the game, from which the run may yet be given up.
        while (Time.Scale == 0)
            yield return Wait.Frame;
        GameStageManager.TransportToNormalFloor(destination);
    }

    IEnumerator PortalEvent_Cor()
    {
        var body = data.charFigure.figureBodyGO;
        // The animation and its wait need both an animator and an enabled renderer, so a hidden
        // figure also takes the logging branch.
        if (body.GetComponent<Animator>() is { } animator && body.GetComponent<Renderer>() is { enabled: true })
        {
            animator.Play(ChargeState);
            yield return Wait.Seconds(ChargeSeconds);
        }
        else
        {
            Log.Info(Name + " animator is null!");
        }
    }
}
