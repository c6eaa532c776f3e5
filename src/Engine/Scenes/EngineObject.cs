namespace Vexlane.Engine;

/// <summary>
/// Anything that the engine can destroy. A destroyed one equals null through <c>==</c>, which <c>is null</c>,
/// <c>?.</c> and <c>??</c> do not see.
/// </summary>
public abstract class EngineObject
{
    static int lastId;

    /// <summary>Unique and fixed for the object's life. A scene may be built on another thread.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the first destroy hook on, so that those hooks cannot start the teardown again.</summary>
    internal bool IsDying { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public abstract void DestroyNow();

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => Id;
}
