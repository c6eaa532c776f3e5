/*
 * Checks the account popups, which show one at a time, and how each answers the back key. The one
 * test opens them in turn on a started run and reads the answer left in recentValue, which
 * outlasts a popup's closing.
 */
namespace Vexlane.Tests;

using Keyword = IWaitForCloseableWithValue_Ex.Keyword;

public sealed class AccountPopUpTests
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    [Fact]
    public void OneAccountPopupShowsAtATimeAndTheBackKeyAnswersAsEachOneSays() =>
        World.Run(static world =>
        {
            world.StartRun();
            var started = 0;
            Screens.changeAccountPopUp.Open(null, null);
            Assert.Equal(
                "IF_YOU_CHANGE_YOUR_ACCOUNT".AsKey(),
                Screens.changeAccountPopUp.Transform.FindDeepChild("Label_01")!.GetComponent<Label>()!.Text
            );
            // Opening the second popup hides the first. The callback counts its runs, so the check
            // below also shows that the back key calls it once.
            Screens.connectFailPopUp.Open("go_back", null, () => started++);
            Assert.False(Screens.changeAccountPopUp.SceneObject.ActiveSelf);

            world.Host.Tap(Key.Escape);
            Assert.Equal((Keyword.No, 1), (Screens.connectFailPopUp.recentValue, started));
            Assert.False(Screens.connectFailPopUp.Transform.Parent!.SceneObject.ActiveSelf);

            // Only its base close: the shared parent stays, and the last answer with it.
            Screens.changeAccountPopUp.Open(null, "");
            world.Click(Screens.changeAccountPopUp.Transform.FindDeepChild("Yes")!);
            Screens.changeAccountPopUp.Open(null, "");
            // The back key closes this popup without answering, so the Yes from the click before
            // is still there; a No would have replaced it.
            world.Host.Tap(Key.Escape);
            Assert.Equal(Keyword.Yes, Screens.changeAccountPopUp.recentValue);
            Assert.True(Screens.changeAccountPopUp.Transform.Parent!.SceneObject.ActiveSelf);
        });
}
