/*
 * Tests what screens and popups have in common: the back-button order, close callbacks, script
 * waits, the pick-up line and anchors in the world. Load opens the "screen-framework" scene and
 * returns its first two PlainPopUp objects, whose Fills count tells how often a popup was filled.
 * Time is moved on by the host in frames or seconds, and some tests stop it through Time.Scale to
 * tell game time from real time.
 */
namespace Vexlane.Tests;

public class ScreenFrameworkTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void BackClosesThePopupThatWasOpenedLast(float timeScale) =>
        World.Run(
            timeScale,
            static (world, timeScale) =>
            {
                var (a, b) = Load(world);
                Time.Scale = timeScale;
                a.Open();
                b.Open();
                a.Open();
                // The second opening of a fills it again although it was still open.
                Assert.Equal(2, a.Fills);

                world.Host.Tap(Key.Escape);
                Assert.Equal((false, true), (a.body.ActiveSelf, b.body.ActiveSelf));
                world.Host.Tap(Key.Escape);
                Assert.False(b.body.ActiveSelf);
                // A popup that is closed must leave the waiting list, or a later Escape would be
                // spent on it.
                Assert.Empty(BackButtonEvent.waiterList);
            }
        );

    [Fact]
    public void TheCloseActionRunsOnceAndErasesOneThatItSets() =>
        World.Run(static world =>
        {
            var (a, _) = Load(world);
            var calls = "";
            a.OnCloseEvent += () => calls += "event ";
            a.DisposableCloseAction = () =>
            {
                calls += "action ";
                // Set while the action is running, this one must be erased and not kept for the
                // next close. The first Close gives "event action " and the second only "event ".
                a.DisposableCloseAction = () => calls += "again ";
            };
            a.Close();
            a.Close();
            Assert.Equal("event action event ", calls);
        });

    [Fact]
    public void AScriptWaitsForAScreenToOpenBeClickedAndClose() =>
        World.Run(static world =>
        {
            var (a, _) = Load(world);
            var actor = ScriptActor.With(
                "ui.closeAll; a.waitForOpen; say 1; a.waitForTouch; say 2; a.waitForClose; say 3"
            );
            actor.SubTargets["a"] = a;
            actor.SubTargets["ui"] = UIObjectCommander.singleton;
            actor.Flow.Play(1);
            a.Open();
            world.Host.Frames(5);
            // The script passed the wait for opening and said 1, and now stands at the wait for a
            // touch.
            Assert.Equal([1], actor.Said);

            world.Host.Click(new(320, 968));
            world.Host.Frames(2);
            Assert.Equal([1, 2], actor.Said);
            // The wait for a touch must take its handler off the button again, or later clicks
            // would still reach it.
            Assert.Empty(a.GetComponent<Button>()!.onClick);

            world.Host.Tap(Key.Escape);
            Assert.Equal([1, 2, 3], actor.Said);
        });

    [Fact]
    public void APickUpLineStaysTwoSecondsOfGameTimeAfterTheLastOne() =>
        World.Run(static world =>
        {
            Load(world);
            // The language is fixed because the expected line below is English text.
            CountrySetting.languageCode = (int)GameLanguage.English;
            var registry = UIObjectCommander.singleton;
            var label = registry.getItemBoard.label;
            registry.GetStoryCoinInfo_Show(5);
            world.Host.Seconds(1.5);
            registry.GetItemInfo_Show("Reactor", 3);
            // Three seconds pass with game time stopped and must not count towards the two for
            // which the line stays.
            Time.Scale = 0;
            world.Host.Seconds(3);
            Time.Scale = 1;
            // The second line came at 1.5 s. After 1.9 s of game time it is still up, though the
            // first is 3.4 s old; 0.2 s more makes 2.1 s and hides it.
            world.Host.Seconds(1.9);
            Assert.Equal(("Got Reactor x3", true), (label.Text, label.SceneObject.ActiveSelf));
            world.Host.Seconds(0.2);
            Assert.False(label.SceneObject.ActiveSelf);
        });

    [Fact]
    public void AnAnchorShowsItsObjectOverItsPlaceInTheWorld() =>
        World.Run(static world =>
        {
            Load(world);
            // The search includes inactive objects, as the anchor is only switched on in the next
            // step.
            var anchor = Scene.FindComponent<UIObjectAsSceneAnchor>(includeInactive: true)!;
            anchor.SceneObject.SetActive(true);
            world.Host.Frames(2);
            Assert.True(anchor.UIObject!.ActiveSelf);
            // A small distance is allowed, since the place is computed in floating point.
            Assert.InRange(Vector3.Distance(new(100, 40, 0), anchor.UIObject.Transform.LocalPosition), 0, 0.01f);

            // Disabling the component alone must hide the object at once, without a frame in
            // between.
            anchor.enabled = false;
            Assert.False(anchor.UIObject.ActiveSelf);
        });

    static (PlainPopUp A, PlainPopUp B) Load(World world)
    {
        Scene.Load("screen-framework");
        world.Host.Frames();
        // Inactive popups are included, and the order found decides which one is a and which is b.
        var popups = UIObjectCommander.singleton.GetComponentsInChildren<PlainPopUp>(includeInactive: true);
        return (popups[0], popups[1]);
    }

    /// <summary>
    /// A popup with no content of its own; it counts the calls of Init, which stand for fillings.
    /// </summary>
    public sealed class PlainPopUp : PopUpForUI
    {
        public int Fills { get; private set; }

        public override void Init() => Fills++;
    }
}
