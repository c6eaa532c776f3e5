namespace Vexlane.Game.Bullets;

/// <summary>Drives one quantity of its owner each step, by a velocity that can accelerate, decay and wobble.</summary>
public class ValueChanger : IStandardScriptableTarget
{
    readonly Action<float> AddValue;
    readonly float lOuterUnitValue;
    readonly float tOuterUnitValue;

    // Plain numbers, which the runtime packs behind the references, so that what a step reads fits in a line or two of
    // the cache: every bullet steps four drivers on every step. Whatever sets the period also calls UpdateW.
    UnitChangeableSpeed v;
    UnitChangeableAccel a;
    UnitChangeableRatePerUnitTime r;
    UnitChangeable1D amp;
    UnitChangeable1D period;
    UnitChangeable1D phase;

    // The wobble's share of this step's change, and its phase step in radians.
    float wv;
    float w;

    /// <summary>A negative time unit stands for a second.</summary>
    public ValueChanger(
        Action<float> AddValue,
        Func<float>? GetValue,
        float lUnitValue,
        float tUnitValue,
        float initVelocity
    )
    {
        this.AddValue = AddValue;
        this.GetValue = GetValue;
        lOuterUnitValue = lUnitValue;
        tOuterUnitValue = tUnitValue < 0 ? UnitValue.Second : tUnitValue;
        InitWithSetVelocity(initVelocity);
        UpdateW();
    }

    public Func<float>? GetValue { get; }

    /// <summary>Told whenever anything is set, after which a driver that stood still may move.</summary>
    public Action? Stirred { get; set; }

    /// <summary>A step would change nothing, and nor would any later one until something is set.</summary>
    public bool IsStill =>
        IsPlusZero(v.value)
        && IsPlusZero(a.value)
        && IsPlusZero(wv)
        && IsPlusZero(w)
        && amp.value == 0
        && (r.value <= 0 || float.IsFinite(r.value))
        && !IsMinusZero(phase.value);

    /// <summary>
    /// Every step would change the quantity by <see cref="valueChangePerFixedUpdate"/> and leave the driver as it is,
    /// until something is set: it neither accelerates, decays nor wobbles. A still driver is steady too.
    /// </summary>
    /// <remarks>Adding nothing turns a negative zero into a positive one, so neither the velocity nor the phase may be one.</remarks>
    public bool IsSteady =>
        IsStill
        || (
            IsPlusZero(a.value)
            && IsPlusZero(w)
            && amp.value == 0
            && !(r.value > 0)
            && !IsMinusZero(v.value)
            && !IsMinusZero(phase.value)
        );

    public ScriptTables ScriptTables => field ??= new();

    public float valueChangePerFixedUpdate => v.value + wv;

    public void InitWithSetVelocity(float initVelocity) =>
        InitWithSetVelocity(initVelocity, lOuterUnitValue, tOuterUnitValue);

    /// <summary>Afterwards the wobble stands still until the period is set again.</summary>
    public void InitWithSetVelocity(float initVelocity, float lengthUnit, float timeUnit)
    {
        v.Set(initVelocity, lengthUnit, timeUnit);
        a.Set(0, lengthUnit, timeUnit);
        r.Set(0, timeUnit);
        amp.Set(0, lengthUnit);
        period.Set(1, UnitValue.Second);
        phase.Set(0, UnitValue.Rad);
        wv = w = 0;
        Stirred?.Invoke();
    }

    public void UpdateW()
    {
        if (period.value == 0)
            Log.Error("[Error] 주기를 0초로 설정하면 안 됩니다!");
        else
            w = MathF.Tau / period.value;
    }

    public void FixedUpdate()
    {
        // Every owner adds the change to its quantity, so a change of nothing needs no call.
        var change = valueChangePerFixedUpdate;
        if (change != 0)
            AddValue(change);
        Progress();
    }

    /// <summary>
    /// Steps as <see cref="FixedUpdate"/> does, but hands this step's change back in place of adding it: an owner that
    /// adds it itself spares the call through the delegate, and the step reads one object less.
    /// </summary>
    /// <remarks>The change is taken before the step, as the other hands it on, so the two give the same numbers.</remarks>
    public float Advance()
    {
        var change = valueChangePerFixedUpdate;
        Progress();
        return change;
    }

    void Progress()
    {
        if (r.value > 0)
            v.value *= r.value;
        v.value += a.value;
        phase.value += w;
        if (amp.value != 0)
            wv = amp.value * w * MathF.Cos(phase.value);
    }

    public virtual void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd)
    {
        var (length, time) = (lOuterUnitValue, tOuterUnitValue);
        toAdd.Add(new("v", Stirring(x => v.Set(x, length, time)), () => v.Get(length, time)));
        toAdd.Add(new("a", Stirring(x => a.Set(x, length, time)), () => a.Get(length, time)));
        toAdd.Add(new("r", Stirring(x => r.Set(x, time)), () => r.Get(time)));
        toAdd.Add(new("amp", Stirring(x => amp.Set(x, length)), () => amp.Get(length)));
        toAdd.Add(new("p", Stirring(x => phase.Set(x, UnitValue.Degree)), () => phase.Get(UnitValue.Degree)));
        toAdd.Add(
            new(
                "t",
                Stirring(x =>
                {
                    period.Set(x, time);
                    UpdateW();
                }),
                () => period.Get(time)
            )
        );
    }

    static bool IsPlusZero(float value) => BitConverter.SingleToInt32Bits(value) == 0;

    static bool IsMinusZero(float value) => BitConverter.SingleToInt32Bits(value) == int.MinValue;

    Action<float> Stirring(Action<float> set) =>
        x =>
        {
            set(x);
            Stirred?.Invoke();
        };
}
