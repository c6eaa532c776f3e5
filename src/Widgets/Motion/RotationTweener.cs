namespace Vexlane.Widgets;

/// <summary>Turns its object between two sets of local angles, in degrees.</summary>
public sealed class RotationTweener : Tweener
{
    public Vector3 from;
    public Vector3 to;

    protected override void Apply(float blend) => Transform.LocalEulerAngles = Vector3.Lerp(from, to, blend);
}
