namespace Vexlane.Game.Stage;

/// <summary>What a room shows on the screens. A floor also plays in a scene that lacks them.</summary>
static class RoomScreens
{
    /// <summary>Points the arrow at an exit, or hides it for none.</summary>
    public static void PointAt(DoorData? exit)
    {
        var screens = UIObjectCommander.singleton;
        if (screens == null || screens.directionIndicator == null)
            return;

        if (exit == null)
            screens.directionIndicator.Close();
        else
            screens.directionIndicator.Init(exit.doorDirection);
    }

    public static void ShowClearBanner()
    {
        var screens = UIObjectCommander.singleton;
        if (screens != null && screens.popup_clear != null)
            screens.popup_clear.SceneObject.SetActive(true);
    }

    public static void RebuildEnemyBars(bool show)
    {
        var bars = RootUI.singleton == null ? null : RootUI.singleton.EnemyHpSliderStage;
        if (bars == null)
            return;

        if (show)
            bars.SceneObject.SetActive(true);
        bars.UpdateAutoStage();
        bars.SceneObject.SetActive(show);
    }

    public static void WithHud(Action<BattleHUDUI> use)
    {
        if (RootUI.singleton != null && RootUI.singleton.BattleHUDUI != null)
            use(RootUI.singleton.BattleHUDUI);
    }
}
