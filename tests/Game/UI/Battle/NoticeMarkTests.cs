/*
 * Checks the notice badges of a hand-built list: how often they are wired up, and in which game
 * mode the robot's badge can be clicked. The list's Init does the wiring, and isInited answers for
 * the current mode, so a change of mode calls for another Init.
 */
namespace Vexlane.Tests;

public sealed class NoticeMarkTests
{
    /// <summary>
    /// Builds the badges without the game's own screen. The robot gets a Button because the test
    /// reads its click listeners, and both badges are parented to the list before any Init.
    /// </summary>
    static (
        ExclamationMarkListForUI List,
        ExclamationMarkIconUI_ImagineBattle Imagine,
        ExclamationMarkIconUI_SupportRobot Robot
    ) MakeList()
    {
        var list = new SceneObject("Marks").AddComponent<ExclamationMarkListForUI>();
        list.SceneObject.AddComponent<Grid>();
        var imagine = new SceneObject("Imagine").AddComponent<ExclamationMarkIconUI_ImagineBattle>();
        var robot = new SceneObject("Robot").AddComponent<ExclamationMarkIconUI_SupportRobot>();
        robot.SceneObject.AddComponent<Button>();
        imagine.Transform.SetParent(list.Transform);
        robot.Transform.SetParent(list.Transform);
        return (list, imagine, robot);
    }

    [Fact]
    public void TheBadgesAreSetUpOnceForEachModeAndTheRobotsAnswersOnlyInAStory() =>
        World.Run(static world =>
        {
            world.StartRun();
            var (list, imagine, robot) = MakeList();
            list.Init();
            list.Init();
            Assert.False(imagine.SceneObject.ActiveSelf || robot.SceneObject.ActiveSelf);
            // Init has run twice, yet the list may be subscribed once only. Filtering by target
            // leaves any other listener out of the count.
            Assert.Single(
                robot.OnShowOrHideIconEndEvent.GetInvocationList(),
                listener => ReferenceEquals(listener.Target, list)
            );
            Assert.NotEmpty(robot.GetComponent<Button>()!.onClick);
            imagine.ShowOrHide();
            imagine.ShowOrHide(true);
            Assert.False(imagine.SceneObject.ActiveSelf);

            GameStageManager.gameMode = GameStageManager.GameMode.Story;
            // Still true for Story, the mode Init has served; switching to Arcade turns it false
            // until Init runs again, which also takes the robot's click listener away.
            Assert.True(list.isInited);
            GameStageManager.gameMode = GameStageManager.GameMode.Arcade;
            Assert.False(list.isInited);
            list.Init();
            Assert.Empty(robot.GetComponent<Button>()!.onClick);
            Assert.False(robot.SceneObject.ActiveSelf);
        });
}
