namespace Vexlane.Engine;

/// <summary>
/// The base of the engine's own plain controls, which developer tools use instead of the widget toolkit: a box in its
/// object's x-y plane, centred on it, that the camera of its layer shows and the pointer presses.
/// </summary>
public abstract class PlainControl : Renderer
{
    /// <summary>Width and height, in world units.</summary>
    public Vector2 size = new(200, 30);

    /// <summary>The box's colour at rest.</summary>
    public Color color = new(0.15f, 0.17f, 0.34f, 0.9f);

    /// <summary>Letters' height, in world units.</summary>
    public float fontSize = 18;

    public Color textColor = Color.White;

    /// <summary>True from a press on the control until the release.</summary>
    public bool IsPressed { get; private set; }

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(size, 0));

    /// <summary>Whether the pointer is over the box, as the camera of this layer sees it.</summary>
    public bool IsPointerOver()
    {
        if (Camera.ForLayer(SceneObject.Layer) is not { } camera)
            return false;

        var local = Transform.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(Pointer.Position, 0)));
        return MathF.Abs(local.X) <= size.X / 2 && MathF.Abs(local.Y) <= size.Y / 2;
    }

    /// <summary>A press and a release over the control.</summary>
    protected abstract void OnClicked();

    /// <summary>A press that began elsewhere.</summary>
    protected virtual void OnPressedElsewhere() { }

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
        {
            IsPressed = IsPointerOver();
            if (!IsPressed)
                OnPressedElsewhere();
        }

        if (!Pointer.WentUp || !IsPressed)
            return;

        IsPressed = false;
        if (IsPointerOver())
            OnClicked();
    }

    protected override void OnDisable() => IsPressed = false;

    protected void DrawBox(DrawList list, Color fill) => list.Sprite(Sprite.White, new Rect(-size / 2, size), fill);

    /// <summary>One line, centred or from the left edge, on the box's middle.</summary>
    protected void DrawText(DrawList list, string text, bool centred)
    {
        var font = Font.Get(FontWeight.Regular);
        var width = font.Measure(text, fontSize);
        var left = centred ? -width / 2 : -size.X / 2 + fontSize / 2;
        var baseline = -(Font.Ascent - Font.Descent) / 2 * fontSize;
        list.Text(font, text, fontSize, new Vector2(left, baseline), textColor);
    }
}
