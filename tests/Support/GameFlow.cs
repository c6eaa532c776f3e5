namespace Vexlane.Tests;

/// <summary>Takes a test's world through the real start-up, to the lobby or into a run.</summary>
public static class GameFlow
{
    public static GameStageManager.State FloorState => (GameStageManager.State)GameStageManager.curState;

    public static RootUI BootToLobby(this World world)
    {
        Scene.Load("main");
        world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
        return RootUI.singleton;
    }

    /// <summary>Starts a story run, free of energy, and waits until it can be played. Boots first if need be.</summary>
    /// <param name="floor">A floor to start on in place of the chapter's first.</param>
    public static HeroCommander StartRun(this World world, int chapter = 1, int floor = 0)
    {
        if (GameSceneManager.singleton == null)
            world.BootToLobby();

        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = chapter;
        GameSceneManager.editorCheatFloor = floor;
        GameSceneManager.WaitAndGoToGameScene();
        world.WaitForNextFloor();
        GameSceneManager.editorCheatFloor = 0;
        return HeroManager.GetFirstHero()!;
    }

    /// <summary>Waits for the floor banner to come and go.</summary>
    public static void WaitForNextFloor(this World world)
    {
        world.Host.Until(() => FloorState == GameStageManager.State.ShowFloorInfo);
        world.Host.Until(() => FloorState == GameStageManager.State.Play);
    }

    /// <summary>For a floor built by hand: lets rooms and robots see it as being played, and runs no start action.</summary>
    public static void ForcePlay()
    {
        if (GameStageManager.singleton == null)
            new SceneObject().AddComponent<GameStageManager>();
        GameStageManager.fsm.ForceTransState((int)GameStageManager.State.Play);
    }
}
