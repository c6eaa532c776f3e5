namespace Vexlane.Widgets;

/// <summary>Runs lists of calls, which a template can bind, on the pointer events of its object.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    public List<MethodCall> onPress = [];
    public List<MethodCall> onRelease = [];
    public List<MethodCall> onClick = [];

    void IPointerHandler.OnPress(bool isPressed) => (isPressed ? onPress : onRelease).InvokeAll();

    void IPointerHandler.OnClick() => onClick.InvokeAll();
}
