/*
 * Turns a target by sideways dragging. Init hooks press and release on the object's trigger; a
 * press records the pointer and the angle, and each frame until release sets the angle from those
 * two. Enabling the object ends a drag and turns the target back to its facing angle.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Turns a model by one degree for each pixel that the pointer is dragged sideways.</summary>
public sealed class RotatorForUI : ObjectForUI
{
    public enum State
    {
        Stop,
        Rotate,
    }

    const float FacingViewer = -180;

    public Transform rotateTarget = null!;

    Vector2 pressPos;
    float pressAngle;
    float startRotX;

    public State state { get; private set; }

    public void Init()
    {
        if (body == null)
            body = SceneObject;
        if (rotateTarget == null)
            Log.Error("rotateTarget이 없습니다!");

        var trigger = SceneObject.GetOrAddComponent<EventTrigger>();
        // Init is public and also run by OnCreate, so the handlers are added with AddOnce.
        trigger.onPress.AddOnce(Rotate);
        trigger.onRelease.AddOnce(Stop);
        Stop();
    }

    public void Rotate() =>
        (state, pressPos, pressAngle) = (State.Rotate, Pointer.Position, rotateTarget.EulerAngles.Y);

    public void Stop() => state = State.Stop;

    protected override void OnCreate()
    {
        Init();
        // Kept because TurnTo writes all three angles and would otherwise lose the target's tilt.
        startRotX = rotateTarget.LocalEulerAngles.X;
    }

    protected override void OnEnable()
    {
        Stop();
        TurnTo(FacingViewer);
    }

    protected override void OnFrame()
    {
        // Measured from the press, so no error adds up over frames. Pressed at X 300 with angle
        // 180, a pointer at 340 gives 140.
        if (state == State.Rotate && Pointer.IsDown)
            TurnTo(pressAngle + pressPos.X - Pointer.Position.X);
    }

    void TurnTo(float degrees) => rotateTarget.EulerAngles = new Vector3(startRotX, degrees, 0);
}
