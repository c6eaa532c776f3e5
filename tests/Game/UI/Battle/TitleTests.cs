/*
 * Checks two things at the title: that its start key launches a story run only once the title is
 * ready, and that a permission is explained to the player just once. Both tests boot to the lobby
 * and then drive the title or the request pop-up directly.
 */
namespace Vexlane.Tests;

public class TitleTests
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    [Fact]
    public void TheTitlesStartKeyStartsAStoryRunOfTheRecentChapterEvenWithNoModeOrChapterSet() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var title = Screens.title;
            title.SceneObject.SetActive(true);
            // While the title is loading the key must do nothing, so half a second after the tap
            // the game is still at the title.
            title.Init(TitleForUI.State.Loading);
            (GameStageManager.ChapterIndex, GameStageManager.gameMode) = (0, 0);
            world.Host.Tap(Key.F);
            world.Host.Seconds(0.5);
            Assert.Equal(GameSceneManager.State.Title, (GameSceneManager.State)GameSceneManager.curState);
            Assert.False(title.loginButtons!.SceneObject.ActiveSelf);

            // The start shows the sign-in buttons of a signed-out player.
            title.Init(TitleForUI.State.Title);
            Assert.Equal(
                ("100%", true, false, true),
                (
                    title.labelNum.Text,
                    title.loginButtons.SceneObject.ActiveSelf,
                    title.loginButtons.accountOn.ActiveSelf,
                    title.loginButtons.accountOff.ActiveSelf
                )
            );
            world.Host.Tap(Key.F);
            world.WaitForNextFloor();
            // Chapter and mode were both set to 0 above, so these values must have been filled in
            // by the start itself.
            Assert.Equal(
                (SaveManager.singleton.RecentChapter, GameStageManager.GameMode.Story),
                (GameStageManager.ChapterIndex, GameStageManager.gameMode)
            );
        });

    [Fact]
    public void APermissionTextIsExplainedOnceAndALaterAskForItPassesStraightOn() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var request = Screens.requestPopUp;
            var answered = 0;
            // The callback waits for Ok, hence the count of 0 while the text is up.
            request.Open("android.permission.READ_EXTERNAL_STORAGE", () => answered++);
            Assert.Equal(("PERMISSION_STORAGE".AsKey(), 0), (request.FindWidget<Label>("Label_Con")!.Text, answered));
            world.Click(request.FindWidget<Button>("Ok")!);
            Assert.Equal((false, 1), (request.SceneObject.ActiveSelf, answered));

            // Another permission, but one explained by the text already shown. The callback
            // therefore runs at once, without a pop-up, and the count reaches 2.
            request.Open("android.permission.WRITE_EXTERNAL_STORAGE", () => answered++);
            Assert.Equal((false, 2), (request.SceneObject.ActiveSelf, answered));
        });
}
