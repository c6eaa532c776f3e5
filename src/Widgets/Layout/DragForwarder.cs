namespace Vexlane.Widgets;

/// <summary>Hands drags and the wheel on its hit area to a scroll view. Hit areas inside a view do so without one.</summary>
public sealed class DragForwarder : Component
{
    /// <summary>When empty, the nearest view among the parents.</summary>
    public ScrollView? scrollView;

    internal ScrollView? View => scrollView != null ? scrollView : GetComponentInParent<ScrollView>();
}
