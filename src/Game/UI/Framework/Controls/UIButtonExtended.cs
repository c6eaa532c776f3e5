/*
 * Notes the time and touch when an enabled button is pressed, then checks each late frame whether
 * that touch has stayed on the object long enough. If so, onHoldPress runs once, and the later
 * release runs onHoldRelease.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>A button that tells a long press from a click.</summary>
public sealed class UIButtonExtended : Button
{
    const float HoldRealSeconds = 0.3f;

    public List<MethodCall> onHoldPress = [];
    public List<MethodCall> onHoldRelease = [];

    float touchTime;
    bool isLongPressed;
    Touch? currentTouch;

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        if (!isPressed)
        {
            currentTouch = null;
            if (isLongPressed)
                Run(onHoldRelease);
        }
        else if (IsEnabled)
        {
            (touchTime, currentTouch, isLongPressed) = (Time.RealNow, PointerRouter.CurrentTouch, false);
        }
    }

    // A button that is hidden while held never hears the release.
    protected override void OnDisable()
    {
        base.OnDisable();
        currentTouch = null;
    }

    protected override void OnLateFrame()
    {
        // Sliding off the object ends the wait for good, since only a new press sets the touch
        // again.
        if (currentTouch?.Over != SceneObject)
            currentTouch = null;
        if (currentTouch == null || Time.RealNow < touchTime + HoldRealSeconds)
            return;

        // Keeps the release of a long press from counting as a click too.
        currentTouch.CanClick = false;
        (currentTouch, isLongPressed) = (null, true);
        Run(onHoldPress);
    }
}
