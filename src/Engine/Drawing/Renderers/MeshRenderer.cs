namespace Vexlane.Engine;

/// <summary>Shows a mesh, cel-shaded and outlined in ink.</summary>
public class MeshRenderer : Renderer, ITinted
{
    public Mesh? mesh;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color color = Color.White;

    /// <summary>Added to the shaded colours; black adds nothing.</summary>
    public Color flash = Color.Black;

    /// <summary>In logical screen pixels, whatever the object's scale.</summary>
    public float outline = 2;

    public MeshRenderer() => pass = DrawPass.Solid;

    Color ITinted.Tint
    {
        get => color;
        set => color = value;
    }

    public override Bounds LocalBounds => mesh?.Bounds ?? default;

    protected override void OnDraw(DrawList list)
    {
        if (mesh != null)
            list.Mesh(mesh, color, flash, outline);
    }
}
