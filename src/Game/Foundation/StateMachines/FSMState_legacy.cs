/*
 * Holds a state's four optional callbacks, which FSM_legacy.Run invokes null-conditionally, so one
 * left out is skipped.
 */
namespace Vexlane.Game.Foundation;

/// <summary>One state of an <see cref="FSM_legacy"/>.</summary>
public class FSMState_legacy(Action? Start = null, Action? Update = null, Action? Trans = null, Action? End = null)
{
    public readonly Action? Start = Start;
    public readonly Action? Update = Update;
    public readonly Action? Trans = Trans;
    public readonly Action? End = End;
}
