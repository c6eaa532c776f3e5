namespace Vexlane.Desktop;

/// <summary>
/// A local service's own screen. It lies over the whole game and keeps the pointer, the keys and the pad from it. Escape,
/// or the pad's back button for a player who has only a pad, cancels it.
/// </summary>
public class SystemDialog : Behaviour
{
    /// <summary>Whether Enter, or the pad's confirm button, accepts it as its main button does.</summary>
    public bool acceptsConfirm;

    Action<bool>? onClosed;
    bool shown;

    /// <summary>Calls back once, on a frame after it has closed, with whether it was accepted.</summary>
    public static T Open<T>(string template, Action<bool>? onClosed = null)
        where T : SystemDialog
    {
        var original = Template.Load(template) ?? throw new ContentException($"There is no template {template}.");
        var dialog = original.Clone().GetComponent<T>()!;
        dialog.SceneObject.KeptAcrossScenes = true;
        dialog.onClosed = onClosed;
        return dialog;
    }

    public void Accept() => Close(accepted: true);

    public void Cancel() => Close(accepted: false);

    protected override void OnCreate()
    {
        Keyboard.Capture();
        Pad.Capture();
    }

    protected override void OnFrame()
    {
        // Not on the frame it opened in, whose press may be the one that asked for it.
        if (
            acceptsConfirm
            && shown
            && (Keyboard.WentDownEvenIfCaptured(Key.Enter) || Pad.WentDownEvenIfCaptured(PadButton.South))
        )
            Accept();
        else if (Keyboard.WentDownEvenIfCaptured(Key.Escape) || Pad.WentDownEvenIfCaptured(PadButton.East))
            Cancel();
        shown = true;
    }

    // At the end of the frame, so that the game never sees the key or the button that closed the dialog.
    protected override void OnDestroy()
    {
        Keyboard.EndCapture();
        Pad.EndCapture();
    }

    void Close(bool accepted)
    {
        if (onClosed is { } answer)
            Later.Call(() => answer(accepted));
        onClosed = null;
        SceneObject.Destroy();
    }
}
