namespace Vexlane.Game.UI.Framework;

/// <summary>
/// Lets the directions move a highlight among a screen's buttons and confirm press the highlighted one, so that the
/// arrow keys and Enter, or a pad, finish the screen without the pointer. Of several open, the last shown answers.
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

    /// <summary>The frame drawn around the highlighted button.</summary>
    public Widget mark = null!;

    /// <summary>Pixels of the frame beyond the button on each side.</summary>
    public float margin = 8;

    /// <summary>
    /// Where the highlight starts when the screen opens: the first button that can be pressed on the first of these
    /// objects that holds one, on the object or beneath it, such as a list's first row; else the screen's first button.
    /// </summary>
    public SceneObject[] first = [];

    readonly List<Button> buttons = [];

    /// <summary>The button that confirm presses; null while the screen has none that can be pressed.</summary>
    public Button? Focused { get; private set; }

    /// <summary>The screen whose buttons the keys work now, or null.</summary>
    public static KeyFocus? Answering => shown.Count > 0 ? shown[^1] : null;

    /// <summary>The buttons that can be pressed now, in the order of the hierarchy.</summary>
    public IReadOnlyList<Button> Buttons
    {
        get
        {
            Gather();
            return buttons;
        }
    }

    /// <summary>Highlights the button, if it can be pressed.</summary>
    public void Focus(Button button)
    {
        if (CanPress(button))
            Show(button);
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
                Show(next);
        }
        if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            PointerRouter.Click(Focused.SceneObject);
    }

    protected override void OnLateFrame()
    {
        if (Focused == null || !mark.SceneObject.ActiveSelf)
            return;

        mark.Transform.Position = Focused.Transform.Position;
        if (Focused.GetComponent<Widget>() is { } face)
            mark.Size = face.Size + new Vector2(margin * 2);
    }

    Button? Start()
    {
        foreach (var place in first)
        {
            if (!place.ActiveInHierarchy)
                continue;
            foreach (var button in place.GetComponentsInChildren<Button>())
            {
                if (CanPress(button))
                    return button;
            }
        }
        return Buttons.Count > 0 ? buttons[0] : null;
    }

    static bool CanPress(Button button) => button.SceneObject.ActiveInHierarchy && button.IsEnabled;

    void Gather()
    {
        buttons.Clear();
        foreach (var button in GetComponentsInChildren<Button>())
        {
            if (CanPress(button))
                buttons.Add(button);
        }
    }

    void Show(Button? button)
    {
        Focused = button;
        mark.SetActive(button != null);
    }

    // The closest button whose direction from here lies within 60 degrees of the way, nearer ones along the way first.
    Button? Nearest(Button from, Vector2 way)
    {
        var here = from.Transform.Position.XY();
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var each in Buttons)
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
