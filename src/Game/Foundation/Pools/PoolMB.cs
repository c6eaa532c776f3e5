namespace Vexlane.Game.Foundation;

/// <summary>The base of components whose objects wait in the <see cref="Pool"/> between uses.</summary>
public class PoolMB : Behaviour
{
    /// <summary>The id of the template that this is a copy of.</summary>
    [NonSerialized]
    public int poolID;

    /// <summary>Null or empty for the template's untagged queue.</summary>
    [NonSerialized]
    public string? poolTag;

    [NonSerialized]
    public bool isInQueue;

    /// <summary>Runs on every giving back, also of a copy that is queued already, before it is deactivated.</summary>
    public virtual void OnDisposedToPool() { }
}
