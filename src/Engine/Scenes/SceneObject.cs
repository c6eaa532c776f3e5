namespace Vexlane.Engine;

/// <summary>A named node of the scene that carries a transform and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<Component> components = [];
    bool smooth;

    /// <summary>Makes an active object at the scene's origin.</summary>
    public SceneObject(string name = "")
        : this(name, dormant: false)
    {
        Scene.AddRoot(this);
        RefreshActive();
    }

    /// <summary>Makes an object outside the scene, where no hook runs until it joins.</summary>
    internal SceneObject(string name, bool dormant)
    {
        Name = name;
        IsTemplate = dormant;
        Transform = new Transform();
        Attach(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool ActiveSelf { get; internal set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether this is the root of a loaded template, which is only ever cloned.</summary>
    public bool IsTemplate { get; internal set; }

    /// <summary>Whether this root outlives the loading of another scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>Whether the object is drawn between its last two step poses.</summary>
    public bool Smooth
    {
        get => smooth;
        set
        {
            smooth = value;
            Smoothing.Track(Transform, smooth && ActiveInHierarchy);
        }
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal LinkedListNode<SceneObject>? RootNode { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDying)
            return;

        ActiveSelf = active;
        RefreshActive();
    }

    public T AddComponent<T>()
        where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(component);
        component.RefreshLive();
        return component;
    }

    /// <summary>A deep copy with this object's local pose under the parent, or its world pose without one.</summary>
    public SceneObject Clone(Transform? parent = null)
    {
        var copy = Cloner.Copy(this);
        if (parent == null && Transform.Parent != null)
            copy.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        copy.JoinScene(parent);
        return copy;
    }

    public SceneObject Clone(Vector3 position, Quaternion rotation)
    {
        var copy = Cloner.Copy(this);
        copy.Transform.SetPositionAndRotation(position, rotation);
        copy.JoinScene(null);
        return copy;
    }

    /// <summary>Calls the named method on every component that has one, and says whether any had.</summary>
    public bool SendMessage(string method, object? argument = null)
    {
        var received = false;
        for (var i = 0; i < components.Count && ActiveInHierarchy; i++)
            received |= NamedMethod.TryCall(components[i], method, argument);
        return received;
    }

    public override void DestroyNow()
    {
        if (IsDying)
            return;

        SetActive(false);
        if (IsDying)
            return;

        var doomed = new List<SceneObject>();
        CollectTree(doomed);
        doomed.RemoveAll(member => member.IsDying);
        doomed.ForEach(member => member.IsDying = true);
        foreach (var component in doomed.SelectMany(member => member.components).ToArray())
            component.TearDown();

        Transform.Unlink();
        foreach (var member in doomed)
        {
            member.IsDestroyed = true;
            member.components.ForEach(component => component.IsDestroyed = true);
        }
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void JoinScene(Transform? parent)
    {
        IsTemplate = false;
        Transform.Unlink();
        Transform.Link(parent);
        RefreshActive();
    }

    /// <summary>Settles the flags of the whole tree first, so that every hook sees the final state.</summary>
    internal void RefreshActive()
    {
        var parentActive = Transform.Parent is { } parent ? parent.SceneObject.ActiveInHierarchy : !IsTemplate;
        if (ActiveInHierarchy == (ActiveSelf && parentActive))
            return;

        var changed = Scratch<SceneObject>.Rent();
        MarkActive(!ActiveInHierarchy, changed);
        RunActiveHooks(changed);
        Scratch<SceneObject>.Return(changed);
    }

    internal void MarkActive(bool active, List<SceneObject> changed)
    {
        ActiveInHierarchy = active;
        changed.Add(this);
        if (smooth)
            Smoothing.Track(Transform, active);
        if (!active)
        {
            foreach (var component in components)
                (component as Behaviour)?.StopAllRoutines();
        }

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                child.SceneObject.MarkActive(active, changed);
        }
    }

    internal static void RunActiveHooks(List<SceneObject> changed)
    {
        foreach (var member in changed)
        {
            for (var i = 0; i < member.components.Count; i++)
            {
                var component = member.components[i];
                component.RefreshLive();

                // A hook may have destroyed components, which shifts the rest down.
                if (i >= member.components.Count || !ReferenceEquals(member.components[i], component))
                    i = -1;
            }
        }
    }

    internal void CollectTree(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in Transform.Children)
            child.SceneObject.CollectTree(into);
    }
}
