namespace Vexlane.Tests;

/// <summary>The arrow keys worked as a player who sees the screen would.</summary>
public static class KeyActions
{
    /// <summary>Taps the arrow towards the control until the answering screen's highlight stands on it.</summary>
    public static void KeyTo(this World world, Component target)
    {
        var focus = KeyFocus.Answering!;
        for (var i = 0; i < 16 && focus.Focused != target; i++)
        {
            var way = target.Transform.Position.XY() - focus.Focused!.Transform.Position.XY();
            var key =
                MathF.Abs(way.X) > MathF.Abs(way.Y)
                    ? way.X > 0
                        ? Key.Right
                        : Key.Left
                    : way.Y > 0
                        ? Key.Up
                        : Key.Down;
            world.Host.Tap(key);
            world.Host.Frames(2);
        }
        Assert.Same(target, focus.Focused);
    }
}
