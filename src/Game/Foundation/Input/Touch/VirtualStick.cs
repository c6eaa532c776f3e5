namespace Vexlane.Game.Foundation;

/// <summary>Logs a touch that begins near it, for trying out layouts. It sends nothing to the input hub.</summary>
public sealed class VirtualStick : Behaviour
{
    /// <summary>In screen pixels.</summary>
    const float Reach = 90;

    public Camera UICamera = null!;
    public bool isTouched;

    Vector2 screenPosition;

    protected override void OnCreate()
    {
        screenPosition = UICamera.WorldToScreenPoint(Transform.Position).XY();
        StartRoutine(Watch());
    }

    IEnumerator Watch()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (isTouched)
            {
                isTouched = Pointer.IsDown;
                Log.Trace($"{PointerRouter.CurrentTouch.Id} {(isTouched ? "Held" : "Ended")}");
            }
            else
            {
                isTouched =
                    Pointer.WentDown && Vector2.DistanceSquared(Pointer.Position, screenPosition) <= Reach * Reach;
            }
        }
    }
}
