namespace Vexlane.Widgets;

/// <summary>
/// An enabled component that hears the pointer on the hit area of its own object. It implements only what it needs;
/// <see cref="PointerRouter.CurrentTouch"/> tells the rest.
/// </summary>
public interface IPointerHandler
{
    void OnHover(bool isOver) { }

    /// <summary>The release comes to the pressed object, wherever the pointer is by then.</summary>
    void OnPress(bool isPressed) { }

    void OnClick() { }

    /// <summary>The distance is in screen pixels.</summary>
    void OnDrag(Vector2 delta) { }

    /// <summary>The held pointer came onto this object.</summary>
    void OnDragOver() { }

    /// <summary>The held pointer left this object.</summary>
    void OnDragOut() { }

    /// <summary>The object that was pressed last is the selected one.</summary>
    void OnSelect(bool isSelected) { }
}
