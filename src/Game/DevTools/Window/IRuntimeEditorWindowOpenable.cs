namespace Vexlane.Game.DevTools;

/// <summary>Marks an object of the room editor that can ask for an inspecting window.</summary>
public interface IRuntimeEditorWindowOpenable;
