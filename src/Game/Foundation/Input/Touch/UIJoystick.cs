namespace Vexlane.Game.Foundation;

/// <summary>The on-screen stick that moves the hero. It snaps to 16 directions, and its knob follows W, A, S and D too.</summary>
public sealed class UIJoystick : ObjectForUI, IVirtualJoystick, IPointerHandler
{
    /// <summary>The dead zone, as a share of the radius.</summary>
    const float THRESHOLD_RATE = 0.1f;

    const float SnapAngle = MathF.Tau / 16;
    const int NoTouch = -10;

    static readonly List<UIJoystick> created = [];

    /// <summary>The knob.</summary>
    public Widget joystickSprite = null!;

    /// <summary>The knob's offset, in radii.</summary>
    public Vector2 position;

    /// <summary>Whether the knob stays within a circle rather than a square.</summary>
    public bool isNormalize;
    public bool isKeyboardEmulation = true;

    bool lastKeyboardInput;
    int touchId = NoTouch;
    Widget widget = null!;

    public VirtualJoystickTag tag
    {
        get => VirtualJoystickTag.Move_1P;
        set { }
    }

    public Vector2 joystickValue => position.LengthSquared() < THRESHOLD_RATE * THRESHOLD_RATE ? default : position;

    /// <summary>Whether the game has put its stick away, as it does while the hero must stand still.</summary>
    internal static bool IsPutAway => created.Count > 0 && !created.Exists(static stick => stick.IsActiveAndEnabled);

    bool isPressed => touchId != NoTouch;

    Camera View => Camera.ForLayer(SceneObject.Layer) ?? throw new ContentException($"No camera shows {this}.");

    /// <summary>In the widget's own units.</summary>
    float radius => widget.Height / 2f;

    public void Press()
    {
        if (!IsActiveAndEnabled)
            return;

        touchId = PointerRouter.CurrentTouch.Id;
        FollowTouch();
    }

    public void Release()
    {
        if (PointerRouter.CurrentTouch.Id == touchId)
            LetGo();
    }

    public void MoveAndSetCenterPositon(Vector2 screenPosition) => Transform.Position = PointUnder(screenPosition);

    void IPointerHandler.OnPress(bool isPressed)
    {
        if (isPressed)
            Press();
        else
            Release();
    }

    protected override void OnCreate()
    {
        widget = GetComponent<Widget>() ?? throw new ContentException($"{this} needs a widget beside it.");
        created.Add(this);
    }

    protected override void OnEnable() => position = default;

    protected override void OnStart() => this.InitAsIVirtualJoystick();

    protected override void OnFrame()
    {
        if (isKeyboardEmulation)
            FollowKeys();
        if (isPressed)
            FollowTouch();
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy()
    {
        created.Remove(this);
        this.UnlinkAll();
    }

    void FollowKeys()
    {
        var sum = KeyCross.Player1.Sum;
        if (sum != default || lastKeyboardInput)
            MoveKnob(sum);
        lastKeyboardInput = sum != default;
    }

    void FollowTouch() =>
        MoveKnob(Transform.InverseTransformPoint(PointUnder(PointerRouter.CurrentTouch.Position)).XY() / radius);

    void LetGo()
    {
        touchId = NoTouch;
        MoveKnob(default);
    }

    void MoveKnob(Vector2 offset)
    {
        if (!isNormalize)
            offset = Vector2.Clamp(offset, -Vector2.One, Vector2.One);
        else if (offset.LengthSquared() > 1)
            offset = offset.Normalized();

        var angle = MathF.Floor(MathF.Atan2(offset.Y, offset.X) / SnapAngle + 0.5f) * SnapAngle;
        position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * offset.Length();
        if (joystickSprite != null)
            joystickSprite.Transform.Position = Transform.TransformPoint(new Vector3(position * radius, 0));
    }

    /// <summary>The point of the stick's own plane that shows at the screen position.</summary>
    Vector3 PointUnder(Vector2 screenPosition) =>
        View.ScreenToWorldPoint(new Vector3(screenPosition, View.WorldToScreenPoint(Transform.Position).Z));
}
