/*
 * Tests small widgets one at a time: the typewriter, long-press button, click listeners, counting
 * label, state toggle and flash. In a typical test BareScreen.Show builds the widget from a short
 * template text, the host lets time pass or clicks, and the visible result or a string of logged
 * calls is compared. Several tests stop game time first, to show that the widget runs on real
 * time.
 */
namespace Vexlane.Tests;

public class SmallWidgetTests
{
    /// <summary>
    /// The cases are a closing tag at the end, the same with a fade, and an empty text. The last
    /// has no letter to type and must still report its finish once.
    /// </summary>
    [Theory]
    [InlineData("Hi[-]", 0f)]
    [InlineData("[ff0000]Hi[-]", 0.2f)]
    [InlineData("", 0f)]
    public void TypingFinishesOnceAlsoWhenTheTextEndsInATag(string text, float fade) =>
        World.Run(
            (text, fade),
            static (world, given) =>
            {
                var label = BareScreen
                    .Show("{ Label: { size: 400 }, AdvancedTypewriter: { keepFullDimensions: true } }")
                    .GetComponent<Label>()!;
                var writer = label.GetComponent<AdvancedTypewriter>()!;
                var finishes = 0;
                (label.Text, writer.fadeInTime) = given;
                writer.onFinished.Set(() => finishes++);
                world.Host.Seconds(1);
                // Tags are stripped on both sides, so only the readable letters must agree,
                // whatever markup the fade leaves in the label.
                Assert.Equal((1, Markup.Strip(given.text)), (finishes, Markup.Strip(label.Text)));
            }
        );

    [Fact]
    public void TypingPausesAfterASentenceAndStartsOverWhenShownAgain() =>
        World.Run(static world =>
        {
            var shown = BareScreen.Show(
                "{ Label: { size: 400, text: ab. cd }, AdvancedTypewriter: { charsPerSecond: 10, delayOnPeriod: 1 } }"
            );
            var label = shown.GetComponent<Label>()!;
            // At ten characters a second "ab." takes about 0.3 s, and the period then holds typing
            // for 1 s. After 1 s the pause is still running.
            world.Host.Seconds(1);
            Assert.Equal("ab.", label.Text);

            shown.SetActive(false);
            world.Host.Seconds(5);
            // Showing the object again must start from the first letter, not go on from where it
            // was hidden.
            shown.SetActive(true);
            world.Host.Frames(2);
            Assert.Equal("a", label.Text);
            // The whole text needs about 0.6 s for six characters and 1 s for the pause, so two
            // seconds are enough.
            world.Host.Seconds(2);
            Assert.Equal("ab. cd", label.Text);
        });

    /// <summary>
    /// Given in frames of pressing: a short press gives only a click, a long one gives hold and
    /// release and no click.
    /// </summary>
    [Theory]
    [InlineData(6, "click ")]
    [InlineData(60, "hold release ")]
    public void ALongPressIsNoClick(int frames, string expected) =>
        World.Run(
            (frames, expected),
            static (world, given) =>
            {
                var button = BareScreen
                    .Show("{ Widget: { size: 100, hitArea: true }, UIButtonExtended: {} }")
                    .GetComponent<UIButtonExtended>()!;
                var calls = "";
                button.onClick.Set(() => calls += "click ");
                button.onHoldPress.Set(() => calls += "hold ");
                button.onHoldRelease.Set(() => calls += "release ");
                // The hold has to be measured in real time, since buttons are also used while the
                // game is stopped.
                Time.Scale = 0;
                world.Host.Frames();
                // A drag that starts and ends at the same point is a press held still for the
                // given number of frames.
                world.Host.Drag(Screen.Size / 2, Screen.Size / 2, given.frames);
                Assert.Equal(given.expected, calls);
            }
        );

    [Fact]
    public void ListenerHandlersAreReplacedApartFromTheClickList() =>
        World.Run(static world =>
        {
            var button = BareScreen.Show("use: UI/Style/Button").GetComponent<Button>()!;
            var calls = "";
            button.onClick.Set(() => calls += "list ");
            button.SetEventOnClick(_ => calls += "old ");
            // The second Set replaces the handler of the first, so "old " is missing.
            // AddEventOnClick joins it, and the onClick list is left as it was and runs first.
            button.SetEventOnClick(_ => calls += "new ");
            button.AddEventOnClick(_ => calls += "added");
            world.Host.Frames();
            world.Click(button);
            Assert.Equal("list new added", calls);
        });

    [Fact]
    public void ALabelCountsUpWithoutOverflowing() =>
        World.Run(static world =>
        {
            var label = BareScreen.Show("use: UI/Style/Text").GetComponent<Label>()!;
            // The total is close to the int limit of 2,147,483,647, so multiplying it by a step
            // number before dividing would overflow. The first frame shows a quarter of it.
            label.CountingText(2_000_000_000, 3, 0.1f);
            world.Host.Frames();
            Assert.Equal("+500,000,000", label.Text);
            world.Host.Seconds(1);
            Assert.Equal("+2,000,000,000", label.Text);
        });

    [Fact]
    public void StatesWrapAndAnAnimationPlayedOnceRestsOnTheLast() =>
        World.Run(static world =>
        {
            var toggle = BareScreen
                .Show(
                    "{ UIStateToggle: { StateNames: [bolt, ruvi, energy] }, UIStateToggleAnimation: { type: ONCE, frameTime: 0.1 } }"
                )
                .GetComponent<UIStateToggle>()!;
            // With three states, 4 wraps to 1 and 3 wraps to 0. A negative index gives the first
            // state, not the last.
            foreach (var (index, sprite) in new[] { (4, "ruvi"), (-1, "bolt"), (3, "bolt") })
            {
                toggle.SetToggleState(index);
                Assert.Equal(sprite, toggle.SpriteName);
            }

            Time.Scale = 0;
            // One second is far longer than three frames of 0.1 s, so a looping animation would
            // have moved on from the last state. It also runs with game time stopped.
            world.Host.Seconds(1);
            Assert.Equal("energy", toggle.SpriteName);
        });

    [Fact]
    public void AFlashFadesAndHides() =>
        World.Run(static world =>
        {
            var flash = BareScreen.Show("use: UI/Screens").GetComponent<UIObjectCommander>()!.flash;
            var sheet = flash.GetComponent<Image>()!;
            Assert.False(sheet.enabled);
            flash.Play(0.4f);
            world.Host.Steps(10);
            // The range is wide because only a fade about halfway through is wanted here, not an
            // exact curve.
            Assert.InRange(sheet.Alpha, 0.4f, 0.6f);
            world.Host.Steps(15);
            Assert.False(sheet.enabled);
        });
}
