/*
 * Plays a one-second tween with the time scale at 0, turns it round halfway, and replays it by
 * hiding and showing its object.
 */
namespace Vexlane.Tests;

public class WidgetTweenerTests
{
    [Fact]
    public void ATweenRunsInRealTimeTurnsRoundAndReplaysWhenShown() =>
        World.Run(static world =>
        {
            var mover = Template
                .Parse("Mover", "PositionTweener: { to: [100, 0], duration: 1, replayOnShow: true }")
                .Clone();
            var tween = mover.GetComponent<Tweener>()!;
            var finishes = 0;
            tween.onFinished.Set(() => finishes++);
            Time.Scale = 0;

            world.Host.Seconds(0.5);
            Assert.Equal(50, mover.Transform.LocalPosition.X, 2f);
            tween.PlayReverse();
            world.Host.Seconds(1);
            // Half a second leads back to 0, and arriving there counts as a finish too.
            Assert.Equal((0, 1), (mover.Transform.LocalPosition.X, finishes));

            mover.SetActive(false);
            mover.SetActive(true);
            world.Host.Seconds(2);
            // Showing it again plays forwards to 100, although it last ran in reverse.
            Assert.Equal((100, 2), (mover.Transform.LocalPosition.X, finishes));
        });
}
