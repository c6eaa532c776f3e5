namespace Vexlane.Game.DevTools;

/// <summary>The layers of the room editor's scene.</summary>
public static class EditorLayers
{
    /// <summary>What shows and can be picked.</summary>
    public const int Shown = 0;

    /// <summary>What shows but is not for picking. The editor's camera draws it too.</summary>
    public const int ShownNotPicked = 11;

    /// <summary>What the picking ray passes through.</summary>
    public const int IgnoreRaycast = 2;
}
