namespace Vexlane.Widgets;

/// <summary>Runs its click list, and shows its state on a widget by a tint and, where one is named, a sprite.</summary>
public class Button : Behaviour, IPointerHandler
{
    public List<MethodCall> onClick = [];

    /// <summary>When empty, the widget of this object.</summary>
    public Widget? target;
    public Color normal = new(0.94f, 0.94f, 0.94f);
    public Color hover = Color.White;
    public Color pressed = new(0.78f, 0.78f, 0.84f);
    public Color disabled = new(0.55f, 0.55f, 0.6f);
    public string disabledSprite = "";
    public string pressedSprite = "";

    /// <summary>Whether a press that began elsewhere shows as pressed here.</summary>
    public bool highlightOnDrag;

    /// <summary>The button whose calls are running.</summary>
    public static Button? Current { get; protected set; }

    public ButtonState State { get; protected set; }

    /// <summary>Switching it off greys the button and takes its hit area away; <c>enabled</c> only mutes it.</summary>
    public virtual bool IsEnabled
    {
        get => enabled && GetComponent<BoxCollider>() is not { enabled: false };
        set
        {
            if (GetComponent<BoxCollider>() is { } area)
                area.enabled = value;
            else
                enabled = value;
            if (value == (State == ButtonState.Disabled))
                SetState(value ? ButtonState.Normal : ButtonState.Disabled, immediate: false);
        }
    }

    ButtonState RestingState =>
        GetComponent<BoxCollider>() is { enabled: false } ? ButtonState.Disabled : ButtonState.Normal;

    public virtual void SetState(ButtonState state, bool immediate)
    {
        State = state;
        if ((target != null ? target : GetComponent<Widget>()) is not { } widget)
            return;

        widget.Tint = state switch
        {
            ButtonState.Hover => hover,
            ButtonState.Pressed => pressed,
            ButtonState.Disabled => disabled,
            _ => normal,
        };
        if (widget is Image image)
        {
            image.StandIn = state switch
            {
                ButtonState.Pressed => pressedSprite,
                ButtonState.Disabled => disabledSprite,
                _ => "",
            };
        }
    }

    public virtual void OnHover(bool isOver) => React(isOver ? ButtonState.Hover : ButtonState.Normal);

    public virtual void OnPress(bool isPressed)
    {
        if (isPressed)
            React(ButtonState.Pressed);
        else
            React(PointerRouter.CurrentTouch.Over == SceneObject ? ButtonState.Hover : ButtonState.Normal);
    }

    public virtual void OnDragOver()
    {
        if (highlightOnDrag || PointerRouter.CurrentTouch.Pressed == SceneObject)
            React(ButtonState.Pressed);
    }

    public virtual void OnDragOut() => React(ButtonState.Normal);

    public virtual void OnSelect(bool isSelected) { }

    public virtual void OnClick()
    {
        if (IsEnabled)
            Run(onClick);
    }

    /// <summary>Runs the calls with this as the current button.</summary>
    protected void Run(List<MethodCall> calls)
    {
        var outer = Current;
        Current = this;
        try
        {
            calls.InvokeAll();
        }
        finally
        {
            Current = outer;
        }
    }

    protected override void OnEnable() => SetState(RestingState, immediate: true);

    protected override void OnDisable() => SetState(RestingState, immediate: true);

    void React(ButtonState state)
    {
        if (IsEnabled)
            SetState(state, immediate: false);
    }
}
