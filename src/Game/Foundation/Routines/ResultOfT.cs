namespace Vexlane.Game.Foundation;

/// <summary>Where a routine leaves its outcome for the caller that waits for it.</summary>
public class Result<T>(T value)
{
    public Result()
        : this(default!) { }

    public T value { get; set; } = value;
}
