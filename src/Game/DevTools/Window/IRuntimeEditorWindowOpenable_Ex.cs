namespace Vexlane.Game.DevTools;

/// <summary>
/// Where the room editor asks for its inspecting window. There is no such window, so the requests end here.
/// </summary>
public static class IRuntimeEditorWindowOpenable_Ex
{
    // Nothing makes an agent: a window would be driven from here.
    static readonly RuntimeEditorWindowAgent? _agent = null;

    public static RuntimeEditorWindowAgent? GetAgent() => _agent;

    public static void OpenRuntimeEditorWindow(this IRuntimeEditorWindowOpenable target) { }

    public static void CloseRuntimeEditorWindow(this IRuntimeEditorWindowOpenable target) { }

    public static void SelectObject(this IRuntimeEditorWindowOpenable target, EngineObject toSelect) { }
}
