namespace Vexlane.Engine;

/// <summary>Stands for all the limbs below it, so that one renderer tints, flashes, hides and measures a whole model.</summary>
public sealed class Figure : MeshRenderer
{
    public override Bounds Bounds => Around(Transform, Matrix4x4.Identity) ?? base.Bounds;

    public override Bounds LocalBounds =>
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal) ? Around(Transform, toLocal) ?? default : default;

    /// <summary>It draws nothing itself, and measuring it costs more than asking it to.</summary>
    protected override bool IsCulledByBounds => false;

    /// <summary>The box around the limbs that are shown whenever the object is.</summary>
    static Bounds? Around(Transform top, in Matrix4x4 fromWorld)
    {
        var box = top.GetComponent<Limb>()?.LocalBounds.Transformed(top.LocalToWorld * fromWorld);
        foreach (var child in top.Children)
        {
            if (child.SceneObject.ActiveSelf && Around(child, fromWorld) is { } below)
                box = box?.Including(below) ?? below;
        }
        return box;
    }
}
