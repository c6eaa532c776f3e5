namespace Vexlane.Game.Combat;

/// <summary>A state that ends when its time is up, or when the character's health rate rises above its gate.</summary>
public class NormalExtraStateForBCES(float duration, float hpRateLowerThan) : IExtraStateForBCES
{
    public const float Endless = float.PositiveInfinity;
    public const float NoGate = float.PositiveInfinity;

    readonly float m_StartTime = Time.Now;

    /// <summary>In seconds of game time.</summary>
    public float duration { get; } = duration;

    public bool IsEndless => float.IsPositiveInfinity(duration);

    public virtual bool IsThisEnd(IBattleCharExtraStateDataForEndCheck data) =>
        Time.Now > m_StartTime + duration || hpRateLowerThan < data.curBCHpRate;

    /// <summary>The seconds between two repeats of something, which are never less than a step.</summary>
    internal static float Interval(float seconds) => MathF.Max(seconds, Time.FixedStep);
}
