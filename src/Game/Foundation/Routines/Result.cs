namespace Vexlane.Game.Foundation;

/// <summary>Where a routine leaves its outcome for the caller that waits for it.</summary>
public class Result<T>(T value)
{
    public Result()
        : this(default!) { }

    public T value { get; set; } = value;
}

/// <inheritdoc cref="Result{T}"/>
public class Result<T1, T2>(T1 value1, T2 value2)
{
    public Result()
        : this(default!, default!) { }

    public T1 value1 { get; set; } = value1;

    public T2 value2 { get; set; } = value2;
}

/// <inheritdoc cref="Result{T}"/>
public class Result<T1, T2, T3>(T1 value1, T2 value2, T3 value3)
{
    public Result()
        : this(default!, default!, default!) { }

    public T1 value1 { get; set; } = value1;

    public T2 value2 { get; set; } = value2;

    public T3 value3 { get; set; } = value3;
}
