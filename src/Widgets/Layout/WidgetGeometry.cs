namespace Vexlane.Widgets;

/// <summary>Measures widgets and carries rectangles between objects.</summary>
public static class WidgetGeometry
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);

    /// <summary>The rectangle around the shown widgets at and below the object, in its own space; null without any.</summary>
    public static Rect? BoundsOf(Transform top)
    {
        Rect? bounds = null;
        Include(top, Matrix4x4.Identity, ref bounds);
        return bounds;
    }

    /// <summary>Gives the object a hit area that covers its widgets and those below it.</summary>
    public static BoxCollider FitCollider(SceneObject target) =>
        FitCollider(target, BoundsOf(target.Transform) ?? default);

    internal static BoxCollider FitCollider(SceneObject target, Rect area)
    {
        var collider = target.GetOrAddComponent<BoxCollider>();
        collider.center = new Vector3(area.Center, 0);
        collider.size = new Vector3(area.Size, 0);
        return collider;
    }

    internal static Rect Transformed(this Rect rect, in Matrix4x4 m) =>
        Rect.FromCenter(
            Vector2.Transform(rect.Center, m),
            Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height)
        );

    static void Include(Transform at, in Matrix4x4 toTop, ref Rect? bounds)
    {
        if (at.GetComponent<Widget>() is { enabled: true } widget)
        {
            var area = widget.LocalRect.Transformed(toTop);
            bounds = bounds?.Union(area) ?? area;
        }

        foreach (var child in at.Children)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;

            var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            local.Translation = child.LocalPosition;
            Include(child, local * toTop, ref bounds);
        }
    }
}
