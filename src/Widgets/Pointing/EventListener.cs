namespace Vexlane.Widgets;

/// <summary>Hands the pointer events of its object to delegates set by code, apart from any button's click list.</summary>
public sealed class EventListener : Component, IPointerHandler
{
    public Action<SceneObject>? onClick;
    public Action<SceneObject, bool>? onPress;

    /// <summary>The object's listener, which is added if it has none.</summary>
    public static EventListener Of(SceneObject target) => target.GetOrAddComponent<EventListener>();

    void IPointerHandler.OnClick() => onClick?.Invoke(SceneObject);

    void IPointerHandler.OnPress(bool isPressed) => onPress?.Invoke(SceneObject, isPressed);
}
