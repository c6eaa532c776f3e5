namespace Vexlane.Widgets;

/// <summary>A rectangle of a screen. This base draws nothing, and serves as a hit area or to fade a group.</summary>
public class Widget : Behaviour, ITinted
{
    [Authored]
    Vector2 size = new(100);

    [Authored]
    Pivot pivot = Pivot.Center;

    /// <summary>Its alpha also fades the widgets below this one.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Lifts this widget and those below it within their panel. Equal depths draw in hierarchy order.</summary>
    [Authored]
    public int Depth { get; set; }

    /// <summary>Keeps a box collider on the object fitted to this rectangle.</summary>
    [Authored]
    public bool HitArea
    {
        get;
        set
        {
            field = value;
            FitHitArea();
        }
    }

    public Vector2 Size
    {
        get
        {
            SettleSize();
            return size;
        }
        set
        {
            if (value == size)
                return;

            Resize(value);
            OnResized();
        }
    }

    public int Width
    {
        get => (int)MathF.Round(Size.X);
        set => Size = size with { X = Math.Max(0, value) };
    }

    public int Height
    {
        get => (int)MathF.Round(Size.Y);
        set => Size = size with { Y = Math.Max(0, value) };
    }

    /// <summary>Changing it leaves the object where it is, so the rectangle moves.</summary>
    public Pivot Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            FitHitArea();
        }
    }

    /// <summary>Multiplies the colour. It is a button's to set, so that its states leave the colour to the screen.</summary>
    public Color Tint { get; set; } = Color.White;

    Color ITinted.Tint
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>The part of the rectangle, from 0 to 1, into which a picture is squeezed.</summary>
    public Rect DrawRegion { get; set; } = new(0, 0, 1, 1);

    public Rect LocalRect => new(-pivot.Fraction() * Size, Size);

    /// <summary>The size as it was last set, which a label has not yet grown to its text.</summary>
    private protected Vector2 StoredSize => size;

    private protected Rect DrawnRect => new(LocalRect.Min + DrawRegion.Min * size, DrawRegion.Size * size);

    /// <summary>The stretch between two fractions along a direction, as a part of the unit square.</summary>
    internal static Rect Region(FillDirection direction, float from, float to) =>
        direction switch
        {
            FillDirection.RightToLeft => new(1 - to, 0, to - from, 1),
            FillDirection.BottomToTop => new(0, from, 1, to - from),
            FillDirection.TopToBottom => new(0, 1 - to, 1, to - from),
            _ => new(from, 0, to - from, 1),
        };

    /// <summary>Adds shapes in the object's own space. The colour is final, with the tint and every fade above.</summary>
    protected internal virtual void Draw(DrawList list, Color color) { }

    protected override void OnEnable()
    {
        FitHitArea();
        ScrollView.ContentChanged(Transform);
    }

    protected override void OnDisable() => ScrollView.ContentChanged(Transform);

    private protected virtual void SettleSize() { }

    private protected virtual void OnResized() { }

    private protected void Resize(Vector2 to)
    {
        size = to;
        FitHitArea();
        ScrollView.ContentChanged(Transform);
        foreach (var child in Transform.Children)
        {
            if (child.GetComponent<Dock>() is { enabled: true } dock)
                dock.Apply();
        }
    }

    void FitHitArea()
    {
        if (HitArea)
            WidgetGeometry.FitCollider(SceneObject, new Rect(-pivot.Fraction() * size, size));
    }
}
