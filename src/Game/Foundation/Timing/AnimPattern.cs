/*
 * Moves numbers over time in coroutines that call back once a fixed step, for timers and eased
 * motion. Liner, SlowToZero and FromZero only work out a first change and an acceleration, and
 * share the loop in Accelerate; the two smooth variants share LineFollower, and LinerAndSlow has
 * two loops of its own. The loops report and then wait, and one last report precedes End. No
 * callback runs until the returned enumerator is driven, and a routine stopped early does not
 * reach End.
 */
namespace Vexlane.Game.Foundation;

/// <summary>
/// Routines that move a value once every fixed step, the first time at once. <c>PerFrame</c> gets the value and the
/// step's change; on the last step the value is exactly the target, whatever the change says.
/// </summary>
public static class AnimPattern
{
    /// <summary>A wait that is counted in steps.</summary>
    public static IEnumerator None(float time, Action? PerFrame = null, Action? End = null)
    {
        // With a step of 0.02, a time of 0.25 gives 13 waits and 14 calls of PerFrame; a time of 0
        // gives one call and then End, without waiting.
        for (var remaining = time; remaining > 0; remaining -= Time.FixedStep)
        {
            PerFrame?.Invoke();
            yield return Wait.FixedStep;
        }
        PerFrame?.Invoke();
        End?.Invoke();
    }

    public static IEnumerator Liner(
        float initValue,
        float targetValue,
        float valueChangeTime,
        Action<float, float> PerFrame,
        Action? End
    )
    {
        var change = ChangePerStep(targetValue - initValue, valueChangeTime);
        return Accelerate(initValue, targetValue, valueChangeTime, change, 0, PerFrame, End);
    }

    /// <summary>Follows a straight line by <paramref name="smoothRate"/> of the gap each step.</summary>
    public static IEnumerator SmoothLiner(
        float initValue,
        float targetValue,
        float smoothRate,
        float linerChangeTime,
        float totalTime,
        Action<float, float> PerFrame,
        Action? End
    )
    {
        var follower = new LineFollower(initValue, targetValue, smoothRate, linerChangeTime);
        for (var remaining = totalTime; remaining > 0; remaining -= Time.FixedStep)
        {
            var change = follower.Step();
            PerFrame(follower.Value, change);
            yield return Wait.FixedStep;
        }
        PerFrame(targetValue, follower.Step());
        End?.Invoke();
    }

    /// <summary>As <see cref="SmoothLiner"/>, until one step's change exceeds that share of the target.</summary>
    public static IEnumerator SmoothLiner2(
        float initValue,
        float targetValue,
        float smoothRate,
        float linerChangeTime,
        float totalRate,
        Action<float, float> PerFrame,
        Action? End
    )
    {
        var follower = new LineFollower(initValue, targetValue, smoothRate, linerChangeTime);
        var change = follower.Step();
        // The follower has already stepped when its change is tested, so the change that exceeds
        // the limit is reported together with the target.
        for (; !(change / targetValue > totalRate); change = follower.Step())
        {
            PerFrame(follower.Value, change);
            yield return Wait.FixedStep;
        }
        PerFrame(targetValue, change);
        End?.Invoke();
    }

    /// <summary>A constant speed up to <paramref name="slowStartRate"/> of the way, then an even slow-down.</summary>
    public static IEnumerator LinerAndSlow(
        float initValue,
        float targetValue,
        float valueChangePerSec,
        float slowStartRate,
        Action<float, float> PerFrame,
        Action? End
    )
    {
        var distance = targetValue - initValue;
        // The rest of the way is covered at half the full speed on average, hence the factor 2.
        // For a distance of 100 at 50 per second and a start rate of 0.6, 40 remain and take 1.6
        // seconds. The speed must have the sign of the distance, or the first loop moves away from
        // its end.
        var slowDownTime = distance * 2 * (1 - slowStartRate) / valueChangePerSec;
        var fullChange = valueChangePerSec * Time.FixedStep;
        var value = initValue;
        do
        {
            value += fullChange;
            PerFrame(value, fullChange);
            yield return Wait.FixedStep;
        } while (distance != 0 && (value - initValue) / distance < slowStartRate);

        var t = slowDownTime - Time.FixedStep;
        for (; t > 0; t -= Time.FixedStep)
        {
            var change = fullChange * t / slowDownTime;
            value += change;
            PerFrame(value, change);
            yield return Wait.FixedStep;
        }
        PerFrame(targetValue, slowDownTime == 0 ? 0 : fullChange * t / slowDownTime);
        End?.Invoke();
    }

    /// <summary>The speed falls evenly to zero.</summary>
    public static IEnumerator SlowToZero(
        float initValue,
        float targetValue,
        float changeTime,
        Action<float, float> PerFrame,
        Action? End
    )
    {
        // Starts at the largest multiple and falls by one unit a step: for a distance of 10 in 4
        // steps the changes are 4, 3, 2, 1, and then 0 with the target.
        var (steps, unit) = Ramp(targetValue - initValue, changeTime);
        return Accelerate(initValue, targetValue, changeTime, steps * unit, -unit, PerFrame, End);
    }

    /// <summary>The speed grows evenly from zero.</summary>
    public static IEnumerator FromZero(
        float initValue,
        float targetValue,
        float changeTime,
        Action<float, float> PerFrame,
        Action? End
    )
    {
        var (_, unit) = Ramp(targetValue - initValue, changeTime);
        return Accelerate(initValue, targetValue, changeTime, unit, unit, PerFrame, End);
    }

    /// <summary>
    /// A time of 0 makes the whole distance a single change.
    /// </summary>
    static float ChangePerStep(float distance, float time) => time == 0 ? distance : distance / time * Time.FixedStep;

    /// <summary>The unit whose multiples from 1 to the number of steps add up to the distance.</summary>
    static (float Steps, float Unit) Ramp(float distance, float time)
    {
        // Rounding up matches the number of passes Accelerate makes for the same time, so the
        // changes add up to the distance. The minimum of 1 keeps the division below valid for a
        // time of 0.
        var steps = MathF.Max(1, MathF.Ceiling(time / Time.FixedStep));
        return (steps, distance * 2 / (steps * (steps + 1)));
    }

    static IEnumerator Accelerate(
        float value,
        float targetValue,
        float time,
        float change,
        float acceleration,
        Action<float, float> perFrame,
        Action? end
    )
    {
        for (var remaining = time; remaining > 0; remaining -= Time.FixedStep)
        {
            value += change;
            perFrame(value, change);
            change += acceleration;
            yield return Wait.FixedStep;
        }
        perFrame(targetValue, change);
        end?.Invoke();
    }

    /// <summary>
    /// A mutable struct: it must stay in one variable and be stepped there, as a copy would go on
    /// separately.
    /// </summary>
    struct LineFollower(float start, float target, float smoothRate, float lineTime)
    {
        readonly float origin = start;
        readonly float goal = target;
        readonly float lineStep = ChangePerStep(target - start, lineTime);
        float line = start;

        public float Value { get; private set; } = start;

        /// <summary>
        /// With a line step of 2 and a rate of 0.5, starting from 0, the line goes to 2 and 4 while
        /// the value trails at 1 and 2.5.
        /// </summary>
        public float Step()
        {
            line += lineStep;
            // Distances from the origin are compared without sign, so the line stops at the goal
            // whether it rises or falls.
            if (MathF.Abs(line - origin) > MathF.Abs(goal - origin))
                line = goal;

            var change = (line - Value) * smoothRate;
            Value += change;
            return change;
        }
    }
}
