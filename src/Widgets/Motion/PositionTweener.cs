namespace Vexlane.Widgets;

/// <summary>Moves its object between two local positions.</summary>
public sealed class PositionTweener : Tweener
{
    public Vector3 from;
    public Vector3 to;

    protected override void Apply(float blend) => Transform.LocalPosition = Vector3.Lerp(from, to, blend);
}
