/*
 * Shows the object that belongs to the current button state and hides the others. SetState makes
 * that choice, and OnEnable replays a press or hover that is already under way so that the look
 * matches the pointer.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>A button that shows each of its states as an object of its own.</summary>
public sealed class UIStateToggleButton : Button
{
    public SceneObject? mNormalState;

    /// <summary>When empty, the normal object stands in.</summary>
    public SceneObject? mHoverState;
    public SceneObject? mPressedState;
    public SceneObject? mDisabledState;

    public override bool IsEnabled
    {
        get => enabled && GetComponent<BoxCollider>() is { enabled: true };
        set => base.IsEnabled = value;
    }

    public override void SetState(ButtonState state, bool immediate)
    {
        State = state;
        // Only hover falls back to the normal object; a pressed or disabled state without an
        // object of its own shows none.
        var chosen = state switch
        {
            ButtonState.Hover when mHoverState != null => mHoverState,
            ButtonState.Pressed => mPressedState,
            ButtonState.Disabled => mDisabledState,
            _ => mNormalState,
        };
        // Comparing objects rather than states lets one object serve several states without being
        // hidden by a later pass.
        foreach (var look in (ReadOnlySpan<SceneObject?>)[mNormalState, mHoverState, mPressedState, mDisabledState])
        {
            if (look != null)
                look.SetActive(look == chosen);
        }
    }

    public override void OnSelect(bool isSelected)
    {
        if (!isSelected)
            OnHover(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PointerRouter.CurrentTouch.Pressed == SceneObject)
            OnPress(true);
        else if (PointerRouter.Hovered == SceneObject)
            OnHover(true);
    }
}
