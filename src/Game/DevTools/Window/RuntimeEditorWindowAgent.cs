namespace Vexlane.Game.DevTools;

/// <summary>Queues the requests of an inspecting window that does not exist; nothing reads the queues.</summary>
public sealed class RuntimeEditorWindowAgent : Behaviour
{
    public ExclusiveCoroutinePlayer coPlayer = null!;

    /// <summary>The objects that asked for a window, in order.</summary>
    public List<IRuntimeEditorWindowOpenable> toOpenList = [];

    /// <summary>The objects whose window was to close, in order.</summary>
    public List<IRuntimeEditorWindowOpenable> toCloseList = [];

    public EngineObject? toSelectObj;

    public void OpenWindow(IRuntimeEditorWindowOpenable target)
    {
        toOpenList.Add(target);
        SetFocus();
    }

    public void CloseWindow(IRuntimeEditorWindowOpenable target)
    {
        toCloseList.Add(target);
        SetFocus();
    }

    public void Select(EngineObject target)
    {
        toSelectObj = target;
        SetFocus();
    }

    public void SetFocus()
    {
        if (!coPlayer.isPlaying)
            coPlayer.Play(CoSetFocus());
    }

    /// <summary>No routine: there is no window to focus.</summary>
    public IEnumerator? CoSetFocus() => null;

    protected override void OnCreate()
    {
        coPlayer = new ExclusiveCoroutinePlayer(this);
        toOpenList = [];
        toCloseList = [];
    }
}
