namespace Vexlane.Tests;

/// <summary>Fills a grid on the ground with copies of a template.</summary>
public sealed class Repeater : Component
{
    public SceneObject template = null!;
    public Vector2 count;
    public Vector2 step;

    protected override void OnCreate()
    {
        for (var i = 0; i < count.X * count.Y; i++)
            template.Clone(Transform).Transform.LocalPosition = new Vector3(
                i % count.X * step.X,
                0,
                i / (int)count.X * step.Y
            );
    }
}
