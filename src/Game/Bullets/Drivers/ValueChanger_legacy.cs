/*
 * Drives one number by handing a change to the AddValue callback at each FixedUpdate. The change
 * is a base speed v, altered by r and a, plus a wobble speed wv worked out from amp, w and t. Init
 * clears the whole state, so acceleration, damping and wobble have to be set after it.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The older form of <see cref="ValueChanger"/>, with plain per-step numbers that are set by key word.</summary>
public sealed class ValueChanger_legacy
{
    readonly Action<float> AddValue;

    public ValueChanger_legacy(Action<float> AddValue, bool isValueAngle)
    {
        this.AddValue = AddValue;
        valueSetter = new ValueChangerValueSetter(this, isValueAngle);
    }

    public ValueChangerValueSetter valueSetter { get; }
    public float v { get; set; }
    public float a { get; set; }
    public float r { get; set; }
    public float wv { get; set; }
    public float amp { get; set; }

    /// <summary>Steps since the wobble began.</summary>
    public float t { get; set; }
    public float w { get; set; }

    public float radPhase
    {
        get => w * t;
        // Phase is kept only as a step count, so w must be nonzero here, and changing w later
        // moves the phase.
        set => t = value / w;
    }

    public float valueChangePerFixedUpdate => v + wv;

    public void Init(float velocity)
    {
        valueSetter.SetValue("v", velocity);
        a = r = wv = amp = t = w = 0;
    }

    public void FixedUpdate()
    {
        // The change goes out before the speeds are updated: with v 10, r 0.5 and a 1, this step
        // adds 10 and the next 6.
        AddValue(valueChangePerFixedUpdate);
        // An r of zero or less means no damping, not a full stop.
        if (r > 0)
            v *= r;
        v += a;
        t++;
        // The slope of amp * sin(w * t), so the steps add up to roughly that sine.
        if (amp != 0)
            wv = amp * w * MathF.Cos(radPhase);
    }

    public void SetVelocityPerSec(float x) => v = Time.FixedStep * x;

    public void SetAccelerationPerSec(float x) => a = Time.FixedStep * x;

    public void SetVelocityChangeRatePerSec(float x) => r = MathF.Pow(x, Time.FixedStep);

    public void SetAmplitude(float x) => amp = x;

    public void SetConstantByPeriod(float period) => w = MathF.Tau / period;

    public float GetVelocityPerSec() => v / Time.FixedStep;

    public float GetAccelerationPerSec() => a / Time.FixedStep;

    public float GetVelocityChangeRatePerSec() => MathF.Pow(r, 1 / Time.FixedStep);

    public float GetConstantByPeriod() => MathF.Tau / w;
}
