namespace Vexlane.Widgets;

/// <summary>Plays a change between two values while it is enabled, by default in real time.</summary>
public abstract class Tweener : Behaviour
{
    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    public enum Ease
    {
        Linear,
        In,
        Out,
        InOut,

        /// <summary>Passes the end a little and comes back.</summary>
        Overshoot,
    }

    public Style style;
    public Ease ease;
    public float duration = 0.25f;
    public float delay;
    public bool ignoreTimeScale = true;

    /// <summary>Plays from the beginning whenever the object is shown again.</summary>
    public bool replayOnShow;
    public List<MethodCall> onFinished = [];

    float waited;
    bool isReversed;

    /// <summary>The progress from 0 at the start value to 1 at the end value, before easing.</summary>
    public float Factor { get; set; }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Plays on from where it stands.</summary>
    public void Play(bool forward)
    {
        isReversed = !forward;
        enabled = true;
        Sample(Factor);
    }

    public void ResetToBeginning()
    {
        (waited, isReversed) = (0, false);
        Sample(Factor = 0);
    }

    /// <summary>Shows the value at that progress, and leaves the playing as it is.</summary>
    public void Sample(float factor) => Apply(Eased(Numbers.Clamp01(factor)));

    protected abstract void Apply(float blend);

    protected override void OnEnable() => Sample(Factor);

    protected override void OnDisable()
    {
        if (replayOnShow && !SceneObject.ActiveInHierarchy)
            (Factor, waited, isReversed) = (0, 0, false);
    }

    protected override void OnAnimate()
    {
        var seconds = ignoreTimeScale ? Time.RealDelta : Time.Delta;
        if (IsAtRest || (!isReversed && (waited += seconds) < delay))
            return;

        Factor += (isReversed ? -1 : 1) * (duration > 0 ? seconds / duration : 1);
        var ended = isReversed ? Factor <= 0 : Factor >= 1;
        if (ended)
        {
            Factor = style == Style.Loop ? Numbers.Repeat(Factor, 1) : Numbers.Clamp01(Factor);
            isReversed ^= style == Style.PingPong;
        }
        Sample(Factor);
        if (!ended || style != Style.Once)
            return;

        // One that replays has to stay enabled, to hear that its object is hidden.
        enabled = replayOnShow;
        onFinished.InvokeAll();
    }

    bool IsAtRest => replayOnShow && style == Style.Once && Factor == (isReversed ? 0 : 1);

    float Eased(float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            _ => t,
        };
}
