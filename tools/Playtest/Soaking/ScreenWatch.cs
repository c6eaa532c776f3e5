/*
 * Ends a soak when a screen stays up where it does not belong. The constructor gathers the screens
 * once from the UI singletons, which must exist by then, and Check, run on each drawn frame,
 * searches the list that fits the game's state.
 */
namespace Vexlane.Playtest;

/// <summary>Notices screens that show where they have no place.</summary>
sealed class ScreenWatch
{
    /// <summary>Screens hand over to each other within a few frames.</summary>
    const int FramesOfGrace = 10;

    readonly Component[] stoppingTime;
    readonly Component[] ofARun;
    int strayFrames;

    public ScreenWatch()
    {
        var root = RootUI.singleton;
        var screens = UIObjectCommander.singleton;
        Component[] popups =
        [
            root.PauseUI,
            root.LevelUpAbilitySelectUI,
            root.NpcAbilitySelect,
            root.NPCShopUI,
            root.ResurrectionUI,
            screens.pausePage,
            screens.quickItemDroneListPopUp,
            screens.quickItemPortalListPopUp,
        ];

        // The top floor's result shows over the lobby.
        stoppingTime = [.. popups, root.BattleResultUI];
        ofARun =
        [
            .. popups,
            root.AddRewardUI,
            root.SimpleShopUI,
            root.BattleHUDUI,
            screens.eventAni,
            screens.portalPopUp,
            screens.makingPage,
            screens.strengthenPage,
        ];
    }

    public void Check()
    {
        var isInLobby = GameSceneManager.curState == (int)GameSceneManager.State.Title;
        // The lobby is judged whatever the time scale; elsewhere, stopped time leaves an empty
        // list, so nothing counts as stray and the count restarts.
        var stray = Array.Find(
            isInLobby ? ofARun
                : Time.Scale > 0 ? stoppingTime
                : [],
            screen => screen.SceneObject.ActiveInHierarchy
        );
        // Counts checks in a row, not one screen's: a different stray screen carries it on, a
        // clean check clears it, and the eleventh throws.
        strayFrames = stray == null ? 0 : strayFrames + 1;
        if (strayFrames > FramesOfGrace)
            throw new FindingException(
                FindingKind.StrayScreen,
                $"{stray!.GetType().Name} shows {(isInLobby ? "in the lobby" : "while time runs")}."
            );
    }
}
