/*
 * Translates key words between outer units (per second, and degrees if isValueAngle is set) and
 * the per-step fields of a ValueChanger_legacy, which builds its own setter. SetValue and GetValue
 * use inverse formulas over the same factors, so a new key word needs a case in both and an entry
 * in CanSetValue.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The key words of a <see cref="ValueChanger_legacy"/>, in seconds and degrees.</summary>
public sealed class ValueChangerValueSetter(ValueChanger_legacy driver, bool isValueAngle)
    : ValueWithUnitConvertAndSetter<ValueChanger_legacy>(driver)
{
    const float degToRad = Numbers.DegToRad;

    readonly float externalValueToThisValue = isValueAngle ? degToRad : 1;
    readonly float secondToFrame = UnitValue.Second;

    float SpeedUnit => externalValueToThisValue / secondToFrame;

    /// <summary>
    /// Divided by the steps of a second twice: at 50 steps a second, an outer 100 becomes 0.04.
    /// </summary>
    float AccelerationUnit => SpeedUnit / secondToFrame;

    public override bool CanSetValue(string keyWord) => keyWord is "v" or "a" or "r" or "amp" or "p" or "t";

    public override void SetValue(string keyWord, float value)
    {
        switch (keyWord)
        {
            case "v":
                player.v = SpeedUnit * value;
                break;
            case "a":
                player.a = AccelerationUnit * value;
                break;
            case "r":
                // The root of the per-second factor, so that a full second of steps multiplies the
                // speed by value.
                player.r = MathF.Pow(value, 1 / secondToFrame);
                break;
            case "amp":
                player.amp = externalValueToThisValue * value;
                break;
            case "p":
                // Degrees whatever isValueAngle says. The driver turns the phase into a step count
                // by dividing by w, so "t" must be set before "p".
                player.radPhase = degToRad * value;
                break;
            case "t":
                player.SetConstantByPeriod(secondToFrame * value);
                break;
        }
    }

    /// <summary>
    /// An unknown key word gives negative infinity here, while SetValue ignores it.
    /// </summary>
    public override float GetValue(string keyWord) =>
        keyWord switch
        {
            "v" => player.v / SpeedUnit,
            "a" => player.a / AccelerationUnit,
            "r" => MathF.Pow(player.r, secondToFrame),
            "amp" => player.amp / externalValueToThisValue,
            "p" => player.radPhase / degToRad,
            "t" => MathF.Tau / (player.w * secondToFrame),
            _ => float.NegativeInfinity,
        };
}
