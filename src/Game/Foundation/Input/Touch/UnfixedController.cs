namespace Vexlane.Game.Foundation;

/// <summary>A touch area that makes the stick beside it float: it jumps under the finger, and goes home on release.</summary>
public sealed class UnfixedController : ObjectForUI
{
    [Authored]
    State _state = State.Unfix;

    UIJoystick joyStick = null!;

    /// <summary>The stick's resting place within its parent.</summary>
    Vector3 startPos;

    public enum State
    {
        Fix,
        Unfix,
    }

    public State state
    {
        get => _state;
        set
        {
            _state = value;
            if (value is State.Fix or State.Unfix)
                GetComponent<BoxCollider>()!.enabled = value == State.Unfix;
        }
    }

    public void Press()
    {
        joyStick.MoveAndSetCenterPositon(PointerRouter.CurrentTouch.Position);
        joyStick.Press();
    }

    public void Release()
    {
        joyStick.Release();
        joyStick.Transform.LocalPosition = startPos;
    }

    protected override void OnCreate()
    {
        state = _state;
        joyStick = Transform.Parent!.GetComponentInChildren<UIJoystick>(includeInactive: true)!;
        startPos = joyStick.Transform.LocalPosition;

        var eventTrigger = SceneObject.GetOrAddComponent<EventTrigger>();
        eventTrigger.onPress.AddOnce(Press);
        eventTrigger.onRelease.AddOnce(Release);
    }

    // A hidden area never hears the release of the finger that was on it.
    protected override void OnDisable()
    {
        if (joyStick != null)
            Release();
    }
}
