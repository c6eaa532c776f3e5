namespace Vexlane.Game.DevTools;

/// <summary>What the editor's two kinds of prop objects share: their figure's anchor, their area's box and the swap.</summary>
static class EtcObjectFigure
{
    public const string AnchorName = "Figure Anchor";

    /// <summary>The tint of a prop's area box.</summary>
    public static readonly Color AreaColor = new(1, 1, 0, 0.5f);

    public static SceneObject MakeAnchor(Transform owner)
    {
        var anchor = new SceneObject(AnchorName);
        anchor.Transform.SetParent(owner, keepWorldPose: false);
        return anchor;
    }

    public static SceneObject MakeAreaIndicator(Transform owner)
    {
        var template = ResourceCache.sceneObject.Load(SelectableInRuntime_Area.TemplatePath);
        var indicator = template == null ? new SceneObject() : template.Clone();
        indicator.Transform.SetParent(owner, keepWorldPose: false);
        if (indicator.GetComponent<SpriteRenderer>() is { } shown)
            shown.color = AreaColor;
        return indicator;
    }

    /// <summary>Shows the template at the path under the anchor, unless it shows already. False when nothing loads.</summary>
    public static void Swap(SceneObject anchor, string path, ref string? currentFigurePath)
    {
        if (currentFigurePath == path)
            return;

        if (anchor.Transform.ChildCount > 0)
            anchor.Transform.GetChild(0).SceneObject.Destroy();
        if (ResourceCache.sceneObject.Load(path) is not { } template)
            return;

        var figure = template.Clone();
        figure.Transform.Position = Vector3.Zero;
        figure.Transform.LocalScale = Vector3.One;
        figure.Transform.EulerAngles = Vector3.Zero;
        figure.Transform.SetParent(anchor.Transform, keepWorldPose: false);
        currentFigurePath = path;
    }

    /// <summary>Folds what was done to the owner's own pose into its children, and keeps the area on the ground.</summary>
    public static void CorrectTransform(Transform owner, SceneObject anchor, SceneObject indicator)
    {
        indicator.Transform.Position = indicator.Transform.Position with { Y = 0 };
        anchor.Transform.LocalScale *= owner.LocalScale;
        owner.LocalScale = Vector3.One;
        anchor.Transform.LocalEulerAngles += owner.LocalEulerAngles;
        owner.LocalEulerAngles = Vector3.Zero;
    }
}
