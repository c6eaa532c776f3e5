namespace Vexlane.Engine;

/// <summary>A component with a colour that clips can drive.</summary>
public interface ITinted
{
    Color Tint { get; set; }
}
