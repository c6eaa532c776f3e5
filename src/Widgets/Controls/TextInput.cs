/*
 * Appends typed text to the value in each frame in which its object is the router's selected one,
 * then rewrites the label, so text set on the label directly lasts only until the next frame.
 */
namespace Vexlane.Widgets;

/// <summary>One line of plain text, typed at its end after a click on it.</summary>
public sealed class TextInput : Behaviour
{
    const string Caret = "|";

    public Label label = null!;
    public string placeholder = "";
    public int characterLimit = 32;
    public List<MethodCall> onSubmit = [];

    [Authored]
    public string Value { get; set; } = "";

    public bool HasFocus => PointerRouter.Selected == SceneObject;

    protected override void OnCreate() => label.UseTags = false;

    protected override void OnDisable()
    {
        if (HasFocus)
            PointerRouter.Select(null);
    }

    protected override void OnFrame()
    {
        if (HasFocus)
            ReadKeys();
        label.Text =
            HasFocus ? Value + Caret
            : Value == "" ? placeholder
            : Value;
    }

    void ReadKeys()
    {
        Value = Keyboard.Edit(Value, Keyboard.TypedText, characterLimit);
        if (!Keyboard.WentDown(Key.Enter))
            return;

        // Focus goes first, so a handler that selects this or another input keeps its selection.
        PointerRouter.Select(null);
        onSubmit.InvokeAll();
    }
}
