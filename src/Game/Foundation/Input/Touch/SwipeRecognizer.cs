namespace Vexlane.Game.Foundation;

/// <summary>Measures the drag between a press of its widget and the release, and shows it for one step.</summary>
public sealed class SwipeRecognizer : Behaviour, IPointerHandler
{
    public bool isSwiped;
    public Vector2 swipeDelta;
    public float swipeDistance;
    public float swipeStartTime;
    public float swipeTime;

    static float StepClock => Time.StepCount * Time.FixedStep;

    void IPointerHandler.OnPress(bool isPressed)
    {
        if (isPressed)
        {
            swipeStartTime = StepClock;
            return;
        }

        isSwiped = true;
        swipeDelta = PointerRouter.CurrentTouch.TotalDelta;
        swipeDistance = swipeDelta.Length();
        swipeTime = StepClock - swipeStartTime;
        StartRoutine(ClearAfterStep());
    }

    IEnumerator ClearAfterStep()
    {
        yield return Wait.FixedStep;
        isSwiped = false;
    }
}
