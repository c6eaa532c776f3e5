namespace Vexlane.Game.Foundation;

/// <summary>One state of an <see cref="FSM"/>. A part that is left out stays, or does nothing.</summary>
public class FSMState(Func<int>? Trans = null, Action? Start = null, Action? FixedUpdate = null, Action? End = null)
{
    /// <summary>The id of no state.</summary>
    public const int NULL = -1;

    /// <summary>In place of an id: stay in the current state.</summary>
    public const int MAINTAIN = -2;

    public readonly Func<int> Trans = Trans ?? Stay;
    public readonly Action Start = Start ?? DoNothing;
    public readonly Action FixedUpdate = FixedUpdate ?? DoNothing;
    public readonly Action End = End ?? DoNothing;

    /// <summary>Answers every id that a machine has no state for.</summary>
    public static FSMState nullFSMState { get; } = new();

    static int Stay() => MAINTAIN;

    static void DoNothing() { }
}
