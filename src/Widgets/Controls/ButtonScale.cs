namespace Vexlane.Widgets;

/// <summary>Swells a control under the pointer and squeezes it while pressed, in real time.</summary>
public sealed class ButtonScale : Behaviour, IPointerHandler
{
    const float Quickness = 30;

    /// <summary>When empty, this object. A child keeps the hit area still and leaves this object's scale to others.</summary>
    public Transform? target;
    public float hover = 1.03f;
    public float pressed = 0.95f;

    float shown = 1;
    float wanted = 1;
    Vector3 restingScale;
    Routine? motion;

    Transform Target => target != null ? target : Transform;

    void IPointerHandler.OnHover(bool isOver) => MoveTo(isOver ? hover : 1);

    void IPointerHandler.OnPress(bool isPressed) =>
        MoveTo(
            isPressed ? pressed
            : PointerRouter.CurrentTouch.Over == SceneObject ? hover
            : 1
        );

    protected override void OnDisable()
    {
        StopRoutine(motion);
        if (shown != 1)
            Target.LocalScale = restingScale;
        shown = wanted = 1;
    }

    void MoveTo(float factor)
    {
        if (!IsActiveAndEnabled || GetComponent<Button>() is { enabled: false })
            return;

        if (shown == 1)
            restingScale = Target.LocalScale;
        wanted = factor;
        StopRoutine(motion);
        motion = StartRoutine(Move());
    }

    IEnumerator Move()
    {
        while (shown != wanted)
        {
            shown = Numbers.Lerp(wanted, shown, MathF.Exp(-Quickness * Time.RealDelta));
            if (MathF.Abs(shown - wanted) < 0.002f)
                shown = wanted;
            Target.LocalScale = restingScale * shown;
            yield return null;
        }
    }
}
