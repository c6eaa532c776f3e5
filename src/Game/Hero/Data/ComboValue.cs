namespace Vexlane.Game.Hero;

/// <summary>Counts the hero's hits since it was last hit itself.</summary>
public sealed class ComboValue
{
    const float RateStep = 0.01f;
    const float HighestRate = 0.25f;

    /// <summary>Raised with this counter after every write, also one that changes nothing.</summary>
    public CustomAction? OnValueChange;

    int _value;

    public int comboValue
    {
        get => _value;
        set
        {
            _value = value;
            OnValueChange?.Invoke(this);
        }
    }

    /// <summary>Only shown: no damage formula reads it.</summary>
    public float damageUpRate =>
        _value switch
        {
            < 100 => _value / 10 * RateStep,
            < 200 => (_value - 100) / 20 * RateStep + 10 * RateStep,
            _ => MathF.Min((_value - 200) / 50 * RateStep + 15 * RateStep, HighestRate),
        };

    public void CountUp() => comboValue++;

    public void ComboBreak() => comboValue = 0;

    public void Init() => _value = 0;
}
