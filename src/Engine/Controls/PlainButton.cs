namespace Vexlane.Engine;

/// <summary>A plain button with a click event; its label is a <see cref="PlainText"/> on a child.</summary>
public sealed class PlainButton : PlainControl
{
    public ClickEvent onClick { get; } = new();

    protected override void OnClicked() => onClick.Invoke();

    protected override void OnDraw(DrawList list) =>
        DrawBox(
            list,
            IsPressed ? Color.Lerp(color, Color.Black, 0.3f)
                : IsPointerOver() ? Color.Lerp(color, Color.White, 0.2f)
                : color
        );
}
