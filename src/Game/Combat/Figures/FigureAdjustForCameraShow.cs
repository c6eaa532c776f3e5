/*
 * Keeps a figure as a child at its own origin and turns it through the figure's local y angle, in
 * degrees. ConstInit with a figure stores it and calls the overload without one, which finds the
 * transform and animation and attaches the figure; the angle can be used only after that.
 */
namespace Vexlane.Game.Combat;

/// <summary>Carries a figure as its child, so that the figure turns about y whatever the holder's tilt or stretch.</summary>
public class FigureAdjustForCameraShow : Behaviour
{
    public SceneObject figure = null!;
    public Animation? figureAnimation;
    public Transform figureTf = null!;

    public float figRotDegY
    {
        get => figureTf.LocalEulerAngles.Y;
        set => figureTf.LocalEulerAngles = figureTf.LocalEulerAngles with { Y = value };
    }

    public virtual void ConstInit(SceneObject figure)
    {
        this.figure = figure;
        ConstInit();
    }

    /// <summary>
    /// The figure field must be set before this runs, and figureTf before AttachFigure, which
    /// parents it.
    /// </summary>
    public virtual void ConstInit()
    {
        Transform.LocalPosition = Vector3.Zero;
        figureAnimation = figure.GetComponent<Animation>();
        figureTf = figure.Transform;
        AttachFigure();
    }

    public virtual void AttachFigure() => Attach(figureTf, Transform);

    public void AttachAndSetZero(Transform parent) => Attach(Transform, parent);

    static void Attach(Transform child, Transform parent)
    {
        child.SetParent(parent, keepWorldPose: false);
        child.LocalPosition = Vector3.Zero;
    }
}
