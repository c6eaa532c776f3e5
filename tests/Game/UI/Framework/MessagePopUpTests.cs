/*
 * Drives the shipped message, yes/no and cost popups through a simulated host. Load builds the
 * input, back-button and screen objects and has to run first in a test, inside World.Run. The
 * tests then open a popup in code, answer it with clicks or Escape, and compare what the callbacks
 * appended to a string with what the popup still shows.
 */
using Keyword = Vexlane.Game.Foundation.IWaitForCloseableWithValue_Ex.Keyword;

namespace Vexlane.Tests;

public class MessagePopUpTests
{
    [Fact]
    public void AnAnswerMayAskAFurtherQuestion() =>
        World.Run(static world =>
        {
            var box = Load(world);
            var calls = "";
            box.Open_YesNo(
                "Sure?",
                () => box.Open_OK("Done", () => calls += "ok"),
                () => calls += "no",
                "ok",
                "cancle"
            );
            world.Host.Seconds(0.3);
            // The caption passed in as "cancle" comes out as "Cancel", so the argument is not
            // printed as it stands.
            Assert.Equal("Cancel", box.btnNo.FindWidget<Label>("Label")!.Text);

            world.Click(box.btnYes);
            // The yes handler opened the same box again as a notice. Closing after an answer must
            // not undo that, so the box shows the new text and has lost its no button.
            Assert.Equal(("Done", false), (box.labelMain.Text, box.btnNo.SceneObject.ActiveSelf));
            world.Host.Seconds(0.3);
            world.Click(box.btnOK);
            Assert.Equal(("ok", false), (calls, box.SceneObject.ActiveSelf));
        });

    [Fact]
    public void BackAnswersNoToAQuestionAndOkToANoticeWhileTimeStands() =>
        World.Run(static world =>
        {
            var box = Load(world);
            var calls = "";
            // With game time stopped the popup must still hear Escape and end the waiting routine.
            Time.Scale = 0;
            box.Open_YesNo("Sure?", () => calls += "yes ", () => calls += "no ");
            var answer = new Result<Keyword>();
            UIObjectCommander.singleton.StartRoutine(box.CoWaitForClose(answer));
            world.Host.Tap(Key.Escape);
            Assert.Equal(Keyword.No, answer.value);

            box.Open_OK("Done", () => calls += "ok");
            world.Host.Tap(Key.Escape);
            // "yes " was never appended, as Escape took the no branch of the question. On the
            // notice, which has one answer, Escape counts as OK and is recorded as Yes.
            Assert.Equal(("no ok", Keyword.Yes), (calls, box.recentValue));
        });

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void BackClosesTheShippedPopupsInTheOrderOfTheirLastOpening(float timeScale) =>
        World.Run(
            timeScale,
            static (world, timeScale) =>
            {
                Load(world);
                var a = UIObjectCommander.singleton.FindWidget<YesNoPopUpForUI>("YesNo")!;
                var b = UIObjectCommander.singleton.FindWidget<CostPopUpForUI>("Cost")!;
                Time.Scale = timeScale;
                a.Open();
                b.Open();
                // Opening a again moves it behind b in the closing order, so the first Escape
                // closes a and the second closes b.
                a.Open();
                world.Host.Seconds(0.3);
                // The popup opened last must also lie on top, or the pointer would hit b in the
                // middle of the screen.
                Assert.True(PointerRouter.HitTest(Screen.Size / 2)!.Transform.IsChildOf(a.Transform));

                world.Host.Tap(Key.Escape);
                Assert.Equal((false, true), (a.body.ActiveSelf, b.body.ActiveSelf));
                world.Host.Tap(Key.Escape);
                Assert.False(b.body.ActiveSelf);
            }
        );

    static CommonMsgPopUpForUI Load(World world)
    {
        new SceneObject().AddComponent<VInput>();
        new SceneObject().AddComponent<BackButtonEvent>();
        BareScreen.Show("use: UI/Screens");
        var box = Template.Load("UI/Popups/Message")!.Clone(Template.Load("UI/Style/MenuRoot")!.Clone().Transform);
        // One frame lets the new objects start before a test opens the box.
        world.Host.Frames();
        return box.GetComponent<CommonMsgPopUpForUI>()!;
    }
}
