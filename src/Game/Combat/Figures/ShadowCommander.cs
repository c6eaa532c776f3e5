namespace Vexlane.Game.Combat;

/// <summary>A blob shadow, which stays on the ground while its owner jumps.</summary>
public sealed class ShadowCommander : PoolMB
{
    const float Height = 0.1f;

    public Transform tf => Transform;

    // Written only when it is off the ground, so that rounding cannot shift it sideways frame by frame.
    protected override void OnFrame()
    {
        var error = tf.Position.Y - Height;
        if (MathF.Abs(error) > Height / 100)
            tf.Position -= new Vector3(0, error, 0);
    }
}
