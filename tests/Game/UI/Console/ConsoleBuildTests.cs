namespace Vexlane.Tests.Game.UI.Console;

/// <summary>The console build played by the pad's buttons, fed where the window reports them.</summary>
public sealed class ConsoleBuildTests
{
    [Fact]
    public void TheTitleStartsTheRecentChapterAndTheMainMenuStopsTimeUntilItCloses() =>
        World.Run(static world =>
        {
            world.BootConsole();
            var title = UIRootSwitch.switchTitle!;
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, title.state);

            world.Press(PadButton.South);
            world.WaitForNextFloor();
            Assert.Equal((int)ActivableMenu.State.Close, title.state);
            Assert.Equal(GameStageManager.GameMode.Story, GameStageManager.gameMode);
            Assert.Equal(SaveManager.singleton.RecentChapter, GameStageManager.ChapterIndex);
            Assert.Equal(1, Time.Scale);
            Assert.True(UIRootSwitch.battleHUD!.SceneObject.ActiveSelf);

            world.Press(PadButton.Start);
            var main = UIRootSwitch.mainMenu!;
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, main.state);
            Assert.Equal(0, Time.Scale);

            world.Press(PadButton.East);
            world.Host.Seconds(0.6);
            Assert.Equal((int)ActivableMenu.State.Close, main.state);
            Assert.Equal(1, Time.Scale);
            Assert.False(RootUI.singleton.PauseUI.SceneObject.ActiveSelf);
        });

    [Fact]
    public void LeavingForTheTitleFromTheMainMenuClosesEveryMenu() =>
        World.Run(static world =>
        {
            world.BootConsole();
            world.Press(PadButton.South);
            world.WaitForNextFloor();
            world.Press(PadButton.Start);

            // Down to the last entry, the way home.
            for (var i = 0; i < MainMenuItemHolder.EntryCount; i++)
                world.Press(PadButton.Down);
            world.Press(PadButton.South);
            world.Host.Seconds(0.6);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, UIRootSwitch.commonMessage!.state);

            world.Press(PadButton.South);
            world.Host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
            world.Host.Seconds(1);
            Assert.DoesNotContain(UIRootSwitch.GetAllEnableActivableMenuAry(), menu => menu is not SwitchTitle);
            Assert.Equal((int)ActivableMenu.State.OpenAndActive, UIRootSwitch.switchTitle!.state);
        });
}
