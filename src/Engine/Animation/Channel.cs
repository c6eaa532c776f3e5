namespace Vexlane.Engine;

/// <summary>A number of an object that a clip can drive. Those from <see cref="ScaleX"/> on are factors.</summary>
enum Channel
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    Red,
    Green,
    Blue,
    Alpha,
    Active,
}
