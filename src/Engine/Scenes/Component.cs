/*
 * Turns changes of the enabled flag, the object's activity and destruction into hook calls. They
 * meet in RefreshLive, which compares the wanted state with the last one announced and runs hooks
 * only on a difference. AttachTo has to come first, because the scene object and transform are
 * null until then.
 */
namespace Vexlane.Engine;

/// <summary>A part of a scene object, with hooks for its creation, enabling, disabling and destruction.</summary>
public abstract class Component : EngineObject
{
    bool isEnabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>The name of the scene object.</summary>
    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    [Authored]
    public bool enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            // Before attaching, the value is only stored, and a later refresh acts on it.
            if (SceneObject is not null)
                RefreshLive();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsCreated { get; private set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T[] GetComponents<T>()
        where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    public override void DestroyNow()
    {
        if (IsDying)
            return;

        // The hooks run while the component is still attached and not yet marked destroyed, so
        // they can still reach its scene object.
        TearDown();
        SceneObject.Detach(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Runs once, when the object is first active, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        SceneObject = owner;
        Transform = owner.Transform;
    }

    internal void RefreshLive()
    {
        if (!IsCreated && SceneObject.ActiveInHierarchy && !IsDying)
        {
            // Set before the hook, so that a refresh from inside OnCreate does not run it again.
            IsCreated = true;
            Run(Hook.Create);
        }

        // Worked out after OnCreate, which may change the flag. If it sets enabled to false, live
        // is false here and the enable hook never runs.
        var live = isEnabled && SceneObject.ActiveInHierarchy && !IsDying;
        if (live == IsActiveAndEnabled)
            return;

        // The state is stored before any hook, so a nested refresh compares against the new one.
        // OnLiveChanged comes first, so a behaviour has joined its hook lists before OnEnable and
        // left them before OnDisable.
        IsActiveAndEnabled = live;
        OnLiveChanged(live);
        Run(live ? Hook.Enable : Hook.Disable);
    }

    internal virtual void TearDown()
    {
        if (IsDying)
            return;

        IsDying = true;
        // Dying forces live to false, so an enabled component gets its disable hook before its
        // destroy hook.
        RefreshLive();
        if (IsCreated)
            Run(Hook.Destroy);
    }

    /// <summary>
    /// An exception from a hook is logged and goes no further, so the refresh or teardown that
    /// called it still finishes.
    /// </summary>
    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error($"On{hook} of {this}", exception);
        }
    }

    private protected virtual void OnLiveChanged(bool live) { }

    private protected virtual void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
        }
    }
}
