namespace Vexlane.Widgets;

/// <summary>Glides the scroll view above it so that one of its children rests in the middle after every drag.</summary>
public sealed class CenterOnChild : Component
{
    ScrollView? view;

    public SceneObject? CenteredObject { get; private set; }

    public void CenterOn(Transform child)
    {
        CenteredObject = child.SceneObject;
        if (view != null)
            view.Glide(DistanceToMiddle(view, child));
    }

    /// <summary>Centres the active child that is nearest to the middle.</summary>
    public void Recenter()
    {
        if (view == null)
            return;

        var nearest = Transform
            .Children.ToArray()
            .Where(child => child.SceneObject.ActiveSelf)
            .MinBy(child => DistanceToMiddle(view, child).Length());
        if (nearest != null)
            CenterOn(nearest);
    }

    protected override void OnEnable()
    {
        view = GetComponentInParent<ScrollView>();
        if (view != null)
            view.DragFinished += Recenter;
    }

    protected override void OnDisable()
    {
        if (view != null)
            view.DragFinished -= Recenter;
    }

    static Vector2 DistanceToMiddle(ScrollView view, Transform child) =>
        (view.Panel.Window.Center - view.Transform.InverseTransformPoint(child.Position).XY()) * view.Axes;
}
