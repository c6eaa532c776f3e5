namespace Vexlane.Widgets;

/// <summary>Shows a value from 0 to 1 as the drawn part of its foreground widget.</summary>
public class ProgressBar : Behaviour
{
    public Widget? foreground;

    /// <summary>Kept at the end of the drawn part.</summary>
    public Transform? thumb;
    public FillDirection direction;

    /// <summary>The number of values that it can take, both ends included; 0 for any.</summary>
    public int steps;
    public List<MethodCall> onChange = [];

    [Authored]
    float value = 1;

    public float Value
    {
        get => value;
        set => Set(value);
    }

    /// <summary>That of the widget on this object, which fades the parts below it too.</summary>
    public float Alpha
    {
        get => SceneObject.GetOrAddComponent<Widget>().Alpha;
        set => SceneObject.GetOrAddComponent<Widget>().Alpha = value;
    }

    /// <summary>The drawn stretch of the foreground, from 0 to 1 along the direction.</summary>
    protected virtual (float From, float To) Stretch => (0, value);

    public void Set(float wanted, bool notify = true)
    {
        wanted = float.IsNaN(wanted) ? 0 : Numbers.Clamp01(wanted);
        if (steps > 1)
            wanted = MathF.Round(wanted * (steps - 1)) / (steps - 1);
        if (wanted == value)
            return;

        value = wanted;
        Refresh();
        if (notify && onChange.Count > 0)
            onChange.InvokeAll();
    }

    protected override void OnCreate() => Refresh();

    // By now docked parts have their sizes.
    protected override void OnStart() => Refresh();

    protected void Refresh()
    {
        if (foreground == null)
            return;

        var (from, to) = Stretch;
        if (foreground is Image { type: Image.Type.Filled } filled)
            filled.FillAmount = to;
        else
            foreground.DrawRegion = Widget.Region(direction, from, to);

        if (thumb != null)
        {
            var area = foreground.LocalRect;
            thumb.Position = foreground.Transform.TransformPoint(
                new Vector3(area.Min + area.Size * Widget.Region(direction, to, to).Center, 0)
            );
        }
    }
}
