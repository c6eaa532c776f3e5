namespace Vexlane.Game.UI.Framework;

/// <summary>The scale that its object would take inside a safe area, were that fitting switched on.</summary>
public sealed class AdjustSizeWhenCanAdjustUIRect : Component
{
    public Vector3 toMultiply = new(0.85f, 0.85f, 1);
}
