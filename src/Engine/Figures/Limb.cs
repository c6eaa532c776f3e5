namespace Vexlane.Engine;

/// <summary>A rigid piece made of simple solids. It also takes the colour, flash and outline of the figure that it is in.</summary>
public sealed class Limb : MeshRenderer
{
    Figure? figure;
    int figureFoundAt = -1;

    [Authored]
    public LimbShape? parts
    {
        get;
        set => (field, mesh) = (value, value?.Mesh ?? mesh);
    }

    protected override void OnDraw(DrawList list)
    {
        if (figureFoundAt != Transform.HierarchyVersion)
            (figure, figureFoundAt) = (GetComponentInParent<Figure>(), Transform.HierarchyVersion);

        if (figure == null)
            base.OnDraw(list);
        else if (figure.enabled && mesh != null)
            list.Mesh(mesh, color * figure.color, Brighter(flash, figure.flash), figure.outline);
    }

    static Color Brighter(Color a, Color b) => new(Math.Max(a.R, b.R), Math.Max(a.G, b.G), Math.Max(a.B, b.B));
}
