namespace Vexlane.Engine;

/// <summary>A plain one-line text input: a click gives it the keyboard, and a click elsewhere or Enter takes it back.</summary>
public sealed class PlainTextField : PlainControl
{
    const string Caret = "|";

    /// <summary>The most characters it takes.</summary>
    public int characterLimit = 12;

    public string text = "";

    public bool HasFocus { get; private set; }

    protected override void OnClicked() => Focus(true);

    protected override void OnPressedElsewhere() => Focus(false);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!HasFocus)
            return;

        text = Keyboard.Edit(text, Keyboard.TypedTextEvenIfCaptured, characterLimit);
        if (Keyboard.WentDownEvenIfCaptured(Key.Enter))
            Focus(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Focus(false);
    }

    protected override void OnDraw(DrawList list)
    {
        DrawBox(list, HasFocus ? Color.Lerp(color, Color.White, 0.25f) : color);
        DrawText(list, HasFocus ? text + Caret : text, centred: false);
    }

    // The game reads no keys while a field holds them, so typing moves nothing.
    void Focus(bool focus)
    {
        if (focus == HasFocus)
            return;

        HasFocus = focus;
        if (focus)
            Keyboard.Capture();
        else
            Keyboard.EndCapture();
    }
}
