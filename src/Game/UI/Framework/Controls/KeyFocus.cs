namespace Vexlane.Game.UI.Framework;

/// <summary>
/// Lets the directions move a highlight among a screen's buttons and switches and confirm press or flip the highlighted
/// one, so that the arrow keys and Enter, or a pad, finish the screen without the pointer. Of several open, the last
/// shown answers.
/// </summary>
public sealed class KeyFocus : Behaviour
{
    static readonly List<KeyFocus> shown = [];

    static readonly (VirtualButtonTag Button, Vector2 Way)[] ways =
    [
        (VirtualButtonTag.Up, new Vector2(0, 1)),
        (VirtualButtonTag.Down, new Vector2(0, -1)),
        (VirtualButtonTag.Left, -Vector2.UnitX),
        (VirtualButtonTag.Right, Vector2.UnitX),
    ];

    /// <summary>The frame drawn around the highlighted control.</summary>
    public Widget mark = null!;

    /// <summary>Pixels of the frame beyond the control on each side.</summary>
    public float margin = 8;

    /// <summary>
    /// Where the highlight starts when the screen opens: the first control that can be worked on the first of these
    /// objects that holds one, on the object or beneath it, such as a list's first row; else the screen's first control.
    /// </summary>
    public SceneObject[] first = [];

    readonly List<Component> controls = [];

    // The list that the highlighted control scrolls in, if any.
    ScrollView? focusedView;

    /// <summary>The button that confirm presses or the switch that it flips; null while the screen has neither.</summary>
    public Component? Focused { get; private set; }

    /// <summary>The screen whose buttons the keys work now, or null.</summary>
    public static KeyFocus? Answering => shown.Count > 0 ? shown[^1] : null;

    /// <summary>The buttons and switches that can be worked now, in the order of the hierarchy.</summary>
    public IReadOnlyList<Component> Controls
    {
        get
        {
            Gather();
            return controls;
        }
    }

    /// <summary>Highlights the button or switch, if it can be worked.</summary>
    public void Focus(Component control)
    {
        if (CanPress(control))
            Show(control);
    }

    protected override void OnEnable()
    {
        shown.Remove(this);
        shown.Add(this);
        Focused = null;
        mark.SetActive(false);
    }

    protected override void OnDisable() => shown.Remove(this);

    protected override void OnFrame()
    {
        if (Answering != this)
            return;

        if (Focused == null || !CanPress(Focused))
            Show(Start());
        if (Focused == null)
            return;

        foreach (var (button, way) in ways)
        {
            if (VInput.GetButtonPressedAndSyncIfTrue(button) && Nearest(Focused, way) is { } next)
            {
                Show(next);
                BringIntoSight(next);
            }
        }
        if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            PointerRouter.Click(Focused.SceneObject);
    }

    protected override void OnLateFrame()
    {
        if (Focused == null)
            return;

        // A row that the pointer has scrolled out of its list's window keeps the highlight, but not the frame, which
        // would stand over whatever lies beyond the window.
        mark.SetActive(IsInSight(Focused));
        if (!mark.SceneObject.ActiveSelf)
            return;

        mark.Transform.Position = Focused.Transform.Position;
        if (Focused.GetComponent<Widget>() is { } face)
            mark.Size = face.Size + new Vector2(margin * 2);
    }

    Component? Start()
    {
        foreach (var place in first)
        {
            if (!place.ActiveInHierarchy)
                continue;
            foreach (var control in place.GetComponentsInChildren<Component>())
            {
                if (IsControl(control) && CanPress(control))
                    return control;
            }
        }
        return Controls.Count > 0 ? controls[0] : null;
    }

    static bool IsControl(Component component) => component is Button or Toggle;

    static bool CanPress(Component control) =>
        control.SceneObject.ActiveInHierarchy
        && control switch
        {
            Button button => button.IsEnabled,
            Toggle toggle => toggle.enabled,
            _ => false,
        };

    void Gather()
    {
        controls.Clear();
        foreach (var control in GetComponentsInChildren<Component>())
        {
            if (IsControl(control) && CanPress(control))
                controls.Add(control);
        }
    }

    void Show(Component? control)
    {
        Focused = control;
        focusedView = control != null ? control.GetComponentInParent<ScrollView>() : null;
        mark.SetActive(control != null);
    }

    bool IsInSight(Component control)
    {
        if (focusedView == null || !focusedView.enabled)
            return true;

        var centre = focusedView.Transform.InverseTransformPoint(control.Transform.Position).XY();
        return focusedView.Panel.Window.Contains(centre);
    }

    // A row of a list that lies out of the list's window scrolls in, so that the frame is never hidden.
    static void BringIntoSight(Component control)
    {
        if (control.GetComponentInParent<ScrollView>() is not { enabled: true } view)
            return;

        var window = view.Panel.Window;
        var centre = view.Transform.InverseTransformPoint(control.Transform.Position).XY();
        var half = control.GetComponent<Widget>() is { } face ? face.Size / 2 : default;
        var shift = new Vector2(
            Inward(centre.X, half.X, window.XMin, window.XMax),
            Inward(centre.Y, half.Y, window.YMin, window.YMax)
        );
        if (shift != default)
            view.MoveRelative(new Vector3(shift * view.Axes, 0));
    }

    // How far to move a span around the centre so that it lies between the ends, or as near as it fits.
    static float Inward(float centre, float half, float low, float high) =>
        centre + half > high ? MathF.Max(high - (centre + half), low - (centre - half))
        : centre - half < low ? low - (centre - half)
        : 0;

    // The closest control whose direction from here lies within 60 degrees of the way, nearer ones along the way first.
    Component? Nearest(Component from, Vector2 way)
    {
        var here = from.Transform.Position.XY();
        Component? best = null;
        var bestScore = float.MaxValue;
        foreach (var each in Controls)
        {
            var offset = each.Transform.Position.XY() - here;
            var along = Vector2.Dot(offset, way);
            if (each == from || along <= 0 || along < offset.Length() * 0.5f)
                continue;

            var across = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            var score = along + across * 2;
            if (score < bestScore)
                (best, bestScore) = (each, score);
        }
        return best;
    }
}
