namespace Vexlane.Widgets;

/// <summary>What the pointer is doing to the widgets. Positions and distances are in screen pixels.</summary>
public sealed class Touch
{
    /// <summary>The mouse is the only pointer, so every touch has the same id.</summary>
    public int Id => -1;

    public Vector2 Position { get; internal set; }

    /// <summary>The way from where the pointer went down.</summary>
    public Vector2 TotalDelta { get; internal set; }

    /// <summary>The top hit area under the pointer.</summary>
    public SceneObject? Over { get; internal set; }

    public SceneObject? Pressed { get; internal set; }

    /// <summary>Clear it to keep the release of this press from being a click.</summary>
    public bool CanClick { get; set; }
}
