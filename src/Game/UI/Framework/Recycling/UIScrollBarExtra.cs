namespace Vexlane.Game.UI.Framework;

/// <summary>Gives the grip of the scroll bar on its object a fixed size.</summary>
public sealed class UIScrollBarExtra : Component
{
    /// <summary>A share of the track.</summary>
    public float fixSize;

    public void FixSize() => GetComponent<ScrollBar>()!.BarSize = fixSize;
}
