/*
 * Holds a state's four optional callbacks, which receive the argument of the machine's Run and so
 * need not capture an owner.
 */
namespace Vexlane.Game.Foundation;

/// <summary>One state of an <see cref="FSM_legacy{T}"/>.</summary>
public class FSMState_legacy<T>(
    Action<T>? Start = null,
    Action<T>? Update = null,
    Action<T>? Trans = null,
    Action<T>? End = null
)
{
    public readonly Action<T>? Start = Start;
    public readonly Action<T>? Update = Update;
    public readonly Action<T>? Trans = Trans;
    public readonly Action<T>? End = End;
}
