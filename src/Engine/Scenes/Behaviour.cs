namespace Vexlane.Engine;

/// <summary>A component that can take part in steps and frames, and run routines.</summary>
public abstract class Behaviour : Component
{
    HookList[]? hookLists;
    int[] hookSlots = [];
    List<Routine>? routines;

    internal bool IsStarted { get; set; }

    internal int EnabledInFrame { get; private set; }

    /// <summary>Runs the routine to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator body) => Start(body, null);

    /// <summary>Starts the routine that the named method makes.</summary>
    public Routine StartRoutine(string method, object? argument = null)
    {
        var maker =
            NamedMethod.Find(GetType(), method, argument?.GetType())
            ?? throw new MissingMethodException(GetType().Name, method);
        return Start((IEnumerator)maker.Call(this, argument)!, method);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? body)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Body == body)
                routines[i].Stop();
        }
    }

    /// <summary>Stops the routines that were started by this name.</summary>
    public void StopRoutine(string method)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Method == method)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Runs once, before the first step or frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>For clips, particles and tweens: after the frame's routines and before the late hooks.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Runs when the window loses the focus. Frames go on meanwhile.</summary>
    protected virtual void OnFocusLost() { }

    /// <summary>Runs when the window gets the focus back.</summary>
    protected virtual void OnResume() { }

    protected virtual void OnQuit() { }

    internal void Forget(Routine routine) => routines!.Remove(routine);

    internal void MoveSlot(HookList list, int slot) => hookSlots[Array.IndexOf(hookLists!, list)] = slot;

    internal override void TearDown()
    {
        base.TearDown();
        StopAllRoutines();
    }

    private protected override void OnLiveChanged(bool live)
    {
        if (hookLists == null)
        {
            hookLists = Hooks.ListsOf(GetType());
            if (hookLists.Length > 0)
                hookSlots = new int[hookLists.Length];
        }

        for (var i = 0; i < hookLists.Length; i++)
        {
            if (live)
                hookSlots[i] = hookLists[i].Add(this);
            else
                hookLists[i].RemoveAt(hookSlots[i]);
        }

        if (!live)
            return;

        EnabledInFrame = Time.FrameCount;
        if (!IsStarted)
            Hooks.AwaitStart(this);
    }

    private protected override void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.FocusLost:
                OnFocusLost();
                break;
            case Hook.Resume:
                OnResume();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Quit:
                OnQuit();
                break;
            default:
                base.Dispatch(hook);
                break;
        }
    }

    Routine Start(IEnumerator body, string? method)
    {
        var routine = new Routine(this, body, method);
        (routines ??= []).Add(routine);
        if (SceneObject.ActiveInHierarchy && !IsDying)
        {
            routine.Resume();
        }
        else
        {
            Log.Warning($"A routine was not started, because {this} is inactive.");
            routine.Stop();
        }
        return routine;
    }
}
