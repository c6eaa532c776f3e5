/*
 * Holds three settable outcomes; the constructor without arguments starts each at its type's
 * default, such as null.
 */
namespace Vexlane.Game.Foundation;

/// <inheritdoc cref="Result{T}"/>
public class Result<T1, T2, T3>(T1 value1, T2 value2, T3 value3)
{
    public Result()
        : this(default!, default!, default!) { }

    public T1 value1 { get; set; } = value1;

    public T2 value2 { get; set; } = value2;

    public T3 value3 { get; set; } = value3;
}
