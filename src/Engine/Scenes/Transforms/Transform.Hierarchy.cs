namespace Vexlane.Engine;

public sealed partial class Transform
{
    Transform? parent;

    // A bare array rather than a list, so that the walk that marks descendants stale reads one object less a level.
    Transform[] children = [];
    int childCount;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    /// <summary>A live view: copy it before a loop that moves or destroys children at once.</summary>
    public ReadOnlySpan<Transform> Children => new(children, 0, childCount);

    public int ChildCount => childCount;

    /// <summary>Changes whenever any object gets or loses a parent.</summary>
    public static int HierarchyVersion { get; private set; }

    public Transform GetChild(int index) => Children[index];

    /// <summary>Finds a child by name or by an "a/b" path, active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if (path.SequenceEqual(child.Name))
                return child;
            if (slash >= 0 && path[..slash].SequenceEqual(child.Name) && child.Find(path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || parent?.IsChildOf(ancestor) == true;

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == null)
            newParent = null;
        if (ReferenceEquals(newParent, parent) || IsDestroyed)
            return;
        if (newParent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var wasUnturned = IsParentUnturned;
        Unlink();
        Link(newParent);
        if (keepWorldPose)
        {
            Position = position;
            if (!wasUnturned || !IsParentUnturned)
                Rotation = rotation;
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        Snap();
        SceneObject.RefreshActive();
    }

    internal void Link(Transform? newParent)
    {
        parent = newParent;
        if (newParent is not null)
        {
            newParent.AddChild(this);
            HierarchyVersion++;
        }
        else if (!SceneObject.IsTemplate)
        {
            Scene.AddRoot(SceneObject);
        }
        MarkWorldStale();
    }

    internal void Unlink()
    {
        if (parent is not null)
        {
            parent.RemoveChild(this);
            HierarchyVersion++;
        }
        Scene.RemoveRoot(SceneObject);
        parent = null;
    }

    void AddChild(Transform child)
    {
        if (childCount == children.Length)
            Array.Resize(ref children, Math.Max(4, childCount * 2));
        children[childCount++] = child;
    }

    void RemoveChild(Transform child)
    {
        var index = Array.LastIndexOf(children, child, childCount - 1);
        Array.Copy(children, index + 1, children, index, --childCount - index);
        children[childCount] = null!;
    }
}
