/*
 * Runs a blood drop through falling, spreading and fading in one routine, which starts when the
 * object is enabled and ends by giving it back to the pool. The launch speeds must be set before
 * enabling, and all speeds count per fixed step.
 */
namespace Vexlane.Game.Bullets;

/// <summary>A drop that is thrown, spreads into a puddle where it lands, and dries up.</summary>
public sealed class BloodDropCommander : PoolMB
{
    public enum State
    {
        Falling,
        Spreading,
        Fading,
    }

    const float SpreadSeconds = 8;
    const float FadeSeconds = 0.5f;
    const float spreadExpandRate = 3;
    const float PuddleDepth = 0.1f;

    public Vector2 xzVelocityPerFrame;
    public float initVYPerFrame;
    public float gravityPerFrame = -0.5f;

    public State state { get; private set; }

    protected override void OnEnable() => StartRoutine(job());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator job()
    {
        state = State.Falling;
        var vypf = initVYPerFrame;
        // A rising drop keeps flying even at or below the floor; only a falling one can land. With
        // a launch speed of 1 and gravity -0.5, the speeds run 1, 0.5, 0, -0.5.
        do
        {
            yield return Wait.FixedStep;
            Transform.Position += new Vector3(xzVelocityPerFrame.X, vypf, xzVelocityPerFrame.Y);
            vypf += gravityPerFrame;
        } while (vypf >= 0 || Transform.Position.Y > 0);

        state = State.Spreading;
        Transform.Position = Transform.Position with { Y = 0 };
        var targetVector3 = (Transform.LocalScale * spreadExpandRate) with { Y = PuddleDepth };
        for (var remainState1Time = SpreadSeconds; remainState1Time > 0; remainState1Time -= Time.FixedStep)
        {
            yield return Wait.FixedStep;
            // Halves the remaining gap at each step: a width of 10 bound for 30 goes to 20, then
            // 25.
            Transform.LocalScale = Numbers.Lerp(Transform.LocalScale, targetVector3, 0.5f);
        }

        state = State.Fading;
        for (var remainState2Time = FadeSeconds; remainState2Time > 0; remainState2Time -= Time.FixedStep)
        {
            yield return Wait.FixedStep;
            // Shrinks from the full target size, and leaves the drop tiny when it is pooled.
            Transform.LocalScale = targetVector3 * (remainState2Time / FadeSeconds);
        }
        Pool.DisposePooledInstance(this);
    }
}
