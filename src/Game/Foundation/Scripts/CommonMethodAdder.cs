/*
 * Registers the shared script commands and the isSwitch variable on one target. Arithmetic and
 * comparison commands go to every target, while jumps, waits, sounds, effects and group control
 * need a component and are added only when the target is a Behaviour. Each command is a lambda
 * that the interpreter later calls with a row: its values come through the row, and its result is
 * stored on this adder's target under the name in the text argument after the inputs.
 */
namespace Vexlane.Game.Foundation;

/// <summary>
/// Gives a target the commands that every script has. They read their arguments on the target that runs the script,
/// and write to <paramref name="player"/>, which differs when they are reached by a dotted path.
/// </summary>
public sealed class CommonMethodAdder(IStandardScriptableTarget player)
{
    internal const string LabelCommand = "label";

    static readonly StandardScriptNumberVariable isSwitch = new(
        "isSwitch",
        getAction: () => Truth(GameSceneManager.isSwitch)
    );
    /// <summary>
    /// Shared by all targets, and keyed by the number of seconds.
    /// </summary>
    static readonly Dictionary<float, Wait> constantWaits = [];

    /// <summary>
    /// The cast throws for a target that is no component, so commands that use it belong in
    /// AddComponentMethods.
    /// </summary>
    Behaviour Host => (Behaviour)player;

    /// <summary>
    /// Looked up at each use, so commands can be registered before the target has its interpreter.
    /// </summary>
    IStandardScriptableFlow Flow =>
        player.standardScriptableFlow ?? throw new InvalidOperationException($"{player} runs no scripts of its own.");

    public void AddCommonMethods()
    {
        AddArithmetic();
        // A command without an action, so a row can hold a remark and the run passes over it.
        Add("//");
        if (player is Behaviour)
            AddComponentMethods();
    }

    public void AddCommonVars() => player.AddReservedVar(isSwitch);

    public void PlayEffect(string path) => PlayEffectWithAngle(path, 0);

    public void PlayEffectWithAngle(string path, float radAngle)
    {
        var effect = EffectManager.MakeYExpandDispoableEffect(path, Host.Transform.Position, Vector3.Zero);
        // The angle comes in radians and is stored in degrees. The effect must hold this
        // component, as the result is used without a test.
        effect.GetComponentInChildren<FigureAdjustForCameraShow>()!.figRotDegY = radAngle * Numbers.RadToDeg;
    }

    void AddArithmetic()
    {
        AddUnary("set", a => a);
        AddBinary("add", (a, b) => a + b);
        AddBinary("minus", (a, b) => a - b);
        AddBinary("mult", (a, b) => a * b);
        // Float division by zero throws nothing: it stores an infinity, or NaN for 0 / 0.
        AddBinary("div", (a, b) => a / b);
        AddBinary("ifEqual", (a, b) => Truth(a == b));
        AddBinary("ifNotEqual", (a, b) => Truth(a != b));
        AddBinary("ifLeftSmall", (a, b) => Truth(a < b));
        AddBinary("ifLeftLarge", (a, b) => Truth(a > b));
        AddBinary("ifLeftSmallEqual", (a, b) => Truth(a <= b));
        AddBinary("ifLeftLargeEqual", (a, b) => Truth(a >= b));
        AddUnary("sin", degrees => MathF.Sin(degrees * Numbers.DegToRad));
        AddUnary("cos", degrees => MathF.Cos(degrees * Numbers.DegToRad));
        AddBinary("atan", (y, x) => MathF.Atan2(y, x) * Numbers.RadToDeg);
    }

    void AddComponentMethods()
    {
        // Does nothing when it runs; the interpreter searches the rows for it when a jump needs
        // its position.
        Add(LabelCommand);
        Add("goto", row => Flow.GoToLabel((int)row.GetValue1()));
        Add("gotoIf", GoToIf);
        // A first value of 1 jumps to the second value's label, and 0 or less to the third's. The
        // cast cuts fractions, so 2.9 means label 2.
        Add("gotoIfElse", row => Flow.GoToLabel((int)(row.GetValue1() > 0 ? row.GetValue2() : row.GetValue3())));
        AddWait("wait", SecondsOf);
        AddWait("waitOneFrame", _ => Wait.FixedStep);
        player.AddMethod(new("play", makeCorFunc: PlaySubScript) { IsCommon = true });
        Add("sound", row => CommonAudioPlayer.PlaySound(row.string1));
        Add("effect", row => PlayEffect(row.string1));
        Add("start", row => Flow.AddMultiPlay((int)row.GetValue1()));
        Add("stop", row => Flow.RemoveAndStopMulti((int)row.GetValue1()));
    }

    void GoToIf(ScriptDataAndPlayer row)
    {
        if (row.GetValue1() > 0)
            Flow.GoToLabel((int)row.GetValue2());
    }

    IEnumerator PlaySubScript(ScriptDataAndPlayer row)
    {
        // Yielding the started routine holds this row until the group has ended.
        yield return Host.StartRoutine(Flow.MakeIEnumerator((int)row.GetValue1()));
    }

    static Wait SecondsOf(ScriptDataAndPlayer row)
    {
        // A variable can change between runs, so its wait is made anew; only a literal number is
        // reused.
        if (IScriptData_Extend.NamesVariable(row.string1))
            return Wait.Seconds(row.GetValue1());
        if (!constantWaits.TryGetValue(row.number1, out var wait))
            constantWaits[row.number1] = wait = Wait.Seconds(row.number1);
        return wait;
    }

    static float Truth(bool value) => value ? 1 : 0;

    void Add(string name, Action<ScriptDataAndPlayer>? action = null) =>
        player.AddMethod(new(name, action) { IsCommon = true });

    void AddWait(string name, Func<ScriptDataAndPlayer, Wait> wait) =>
        player.AddMethod(new(name) { SingleWait = wait, IsCommon = true });

    void AddUnary(string name, Func<float, float> compute) =>
        Add(name, row => player.SetScriptNumber(row.string2, compute(row.GetValue1())));

    /// <summary>
    /// With numbers 2 and 3 and "sum" as third text, add stores 5 in sum.
    /// </summary>
    void AddBinary(string name, Func<float, float, float> compute) =>
        Add(name, row => player.SetScriptNumber(row.string3, compute(row.GetValue1(), row.GetValue2())));
}
