namespace Vexlane.Widgets;

/// <summary>Scales its object between two local scales.</summary>
public sealed class ScaleTweener : Tweener
{
    public Vector3 from = Vector3.One;
    public Vector3 to = Vector3.One;

    protected override void Apply(float blend) => Transform.LocalScale = Vector3.Lerp(from, to, blend);
}
