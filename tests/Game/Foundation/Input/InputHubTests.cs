/*
 * Tests how VInput passes raw key reports on to its readers: fixed steps, press and release
 * events, locks, consumed presses and competing stick sources. It also covers two neighbours, the
 * back button's choice of who answers and the swipe detector. Most tests start with StartHub, feed
 * the keyboard, advance the host by frames or fixed steps, and then compare a count or a string of
 * recorded events. Jumper is the shared probe for what fixed steps see.
 */
namespace Vexlane.Tests;

public class InputHubTests
{
    const VirtualButtonTag Jump = VirtualButtonTag.Jump_1P;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void StepsSeeEveryShortTapOnce(float timeScale) =>
        World.Run(
            timeScale,
            static (world, timeScale) =>
            {
                StartHub();
                var jumper = new SceneObject().AddComponent<Jumper>();
                Time.Scale = timeScale;
                for (var tap = 0; tap < 24; tap++)
                {
                    world.Host.Tap(Key.G);
                    world.Host.Steps(2);
                    // Between 0 and 6 extra frames follow each tap, so that taps meet the fixed
                    // steps at varying offsets.
                    world.Host.Frames(tap % 7);
                }
                // Fewer than 24 would mean that a tap fell between steps, more that one press was
                // seen by two steps.
                Assert.Equal(24, jumper.Jumps);
            }
        );

    [Fact]
    public void ALockReleasesAHeldButtonAndUnlockingPressesItAgain() =>
        World.Run(static world =>
        {
            StartHub();
            // The log gets "v" for a press and "^" for a release, and ready is the condition that
            // the reserved unlock waits for.
            var (edges, token, ready) = ("", new Lock(), false);
            void Pressed() => edges += "v";
            VInput.AddButtonPressEvent(Jump, Pressed);
            // Added twice on purpose: the expected log has a single "v" per press, so the same
            // handler must be kept once.
            VInput.AddButtonPressEvent(Jump, Pressed);
            VInput.AddButtonReleaseEvent(Jump, () => edges += "^");
            // The key stays down to the end of the test, so each later edge comes from the lock
            // and not from the keyboard.
            Keyboard.Report(Key.G, true);
            world.Host.Frames(2);

            VInput.Lock(Jump, token);
            // Unlocking another button with the same token must leave the lock on Jump in place.
            VInput.Unlock(VirtualButtonTag.Next, token);
            VInput.ReserveUnlock(Jump, token, () => ready);
            world.Host.Frames(2);
            Assert.Equal("v^", edges);
            Assert.True(VInput.GetButtonWithoutLock(Jump));

            // Once the condition holds, the lock lifts and the key that is still down counts as a
            // new press.
            ready = true;
            world.Host.Frames(2);
            Assert.Equal("v^v", edges);
        });

    [Fact]
    public void AConsumedPressReachesNoOtherReader() =>
        World.Run(static world =>
        {
            StartHub();
            var jumper = new SceneObject().AddComponent<Jumper>();
            Keyboard.Report(Key.G, true);
            world.Host.Frames();
            // A successful call uses the press up: the plain read after it is false, and the fixed
            // steps that follow see no press either.
            Assert.True(VInput.GetButtonPressedAndSyncIfTrue(Jump));
            Assert.False(VInput.GetButtonPressed(Jump));
            world.Host.Steps(3);
            Assert.Equal(0, jumper.Jumps);
        });

    [Fact]
    public void TheFirstDeflectedSourceSteers() =>
        World.Run(static world =>
        {
            StartHub();
            _ = new CustomVirtualJoystick(VirtualJoystickTag.Move_1P, () => new(0, -0.5f));
            Keyboard.Report(Key.A, true);
            Keyboard.Report(Key.D, true);
            // A and D cancel out, so the keyboard counts as undeflected and the custom source
            // steers.
            world.Host.Frames();
            Assert.Equal(new(0, -0.5f), VInput.GetJoystick(VirtualJoystickTag.Move_1P));

            Keyboard.Report(Key.A, false);
            Keyboard.Report(Key.W, true);
            world.Host.Steps(4);
            // With D and W held the keyboard deflects again and wins over the custom source,
            // giving (1, 1) cut to length 1, about (0.71, 0.71).
            Assert.Equal(Vector2.One.Normalized(), VInput.GetJoystick(VirtualJoystickTag.Move_1P));
        });

    [Theory]
    [InlineData(BackButtonEvent.EnableMode.Normal, "top top")]
    [InlineData(BackButtonEvent.EnableMode.NullEventOnly, "fallback fallback")]
    [InlineData(BackButtonEvent.EnableMode.Never, "")]
    public void TheModeDecidesWhoAnswersBack(BackButtonEvent.EnableMode mode, string expected) =>
        Assert.Equal(
            expected,
            World.Get(
                mode,
                static (world, mode) =>
                {
                    StartHub().AddComponent<BackButtonEvent>();
                    List<string> answers = [];
                    BackButtonEvent.MODE_ENABLE = mode;
                    BackButtonEvent.OnNullWaiterEventCalled = () => answers.Add("fallback");
                    new CustomBackButtonEventWaiter
                    {
                        OnCalledAsBackButtonEventTargetEvent = () => answers.Add("top"),
                    }.Regist();
                    world.Host.Tap(Key.Escape);
                    // G answers back as well as Escape under the default bindings, hence two
                    // answers per mode. The waiter stays registered after its first call, since
                    // "top" comes twice.
                    world.Host.Tap(Key.G);
                    return string.Join(' ', answers);
                }
            )
        );

    [Theory]
    [InlineData(-40, 40, "Left")]
    [InlineData(10, -200, "Down")]
    [InlineData(29, 0, "")]
    public void ADragIsOneSwipeAtMost(int x, int y, string expected) =>
        Assert.Equal(
            expected,
            World.Get(
                new Vector2(x, y),
                static (world, way) =>
                {
                    var detector = new SceneObject().AddComponent<SwipeDetector>();
                    var seen = "";
                    // Collects the answer of each frame, so a swipe reported in two frames would
                    // read "LeftLeft" and fail.
                    world.Host.Draw = () => seen += detector.GetSwipedDirectionInThisFrame();
                    world.Host.Frames();
                    // The larger axis decides: (10, -200) is Down. At equal lengths the horizontal
                    // one wins, as (-40, 40) is Left, and 29 pixels are too short to count.
                    world.Host.Drag(new(300), new Vector2(300) + way);
                    return seen.Replace("None", "");
                }
            )
        );

    static SceneObject StartHub()
    {
        VirtualInputIniter.Computer.Init();
        return new SceneObject("Input").AddComponent<VInput>().SceneObject;
    }

    /// <summary>
    /// Counts the fixed steps in which the jump button reads as newly pressed. OnScreenControlTests
    /// uses it too.
    /// </summary>
    public sealed class Jumper : Behaviour
    {
        public int Jumps { get; private set; }

        protected override void OnFixedStep() => Jumps += VInput.GetButtonFixedPressed(Jump) ? 1 : 0;
    }
}
