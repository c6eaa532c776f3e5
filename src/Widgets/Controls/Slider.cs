namespace Vexlane.Widgets;

/// <summary>A progress bar that the pointer sets, if its object has a hit area.</summary>
public class Slider : ProgressBar, IPointerHandler
{
    public virtual void OnPress(bool isPressed)
    {
        if (isPressed)
            Follow(PointerPlace());
    }

    public void OnDrag(Vector2 delta) => Follow(PointerPlace());

    protected virtual void Follow(float place) => Value = place;

    /// <summary>Where the pointer is along the foreground: 0 at its start and 1 at its end.</summary>
    protected float PointerPlace()
    {
        if (foreground == null || GetComponentInParent<WidgetRoot>() is not { } root)
            return Value;

        var local = foreground.Transform.InverseTransformPoint(root.ScreenToWorld(PointerRouter.CurrentTouch.Position));
        var place = (local.XY() - foreground.LocalRect.Min) / foreground.LocalRect.Size;
        return direction switch
        {
            FillDirection.RightToLeft => 1 - place.X,
            FillDirection.BottomToTop => place.Y,
            FillDirection.TopToBottom => 1 - place.Y,
            _ => place.X,
        };
    }
}
