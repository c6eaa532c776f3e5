namespace Vexlane.Engine;

/// <summary>When a camera draws a renderer, and how it treats depth. Within a pass, the sorting order decides.</summary>
public enum DrawPass
{
    /// <summary>Under everything; writes no depth.</summary>
    Floor,

    /// <summary>Overlays and shadows: over the floor and under all that stands on it.</summary>
    Decal,

    /// <summary>Paints nothing, and hides the <see cref="Door"/> renderers that it covers on screen.</summary>
    DoorMask,

    /// <summary>Solid, but cut by door masks, and behind a wall in its own plane.</summary>
    Door,

    /// <summary>Walls, props and figures: they share the depth buffer, with cut-out alpha.</summary>
    Solid,

    /// <summary>Blended far to near, and hidden by what is solid.</summary>
    Transparent,

    /// <summary>Blended far to near over everything else that the camera draws.</summary>
    Overlay,
}
