/*
 * Holds two settable outcomes, both default until written when built without arguments.
 */
namespace Vexlane.Game.Foundation;

/// <inheritdoc cref="Result{T}"/>
public class Result<T1, T2>(T1 value1, T2 value2)
{
    public Result()
        : this(default!, default!) { }

    public T1 value1 { get; set; } = value1;

    public T2 value2 { get; set; } = value2;
}
