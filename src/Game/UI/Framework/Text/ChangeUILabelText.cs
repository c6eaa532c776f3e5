namespace Vexlane.Game.UI.Framework;

/// <summary>Keeps a label showing the text of a key in the current language.</summary>
public class ChangeUILabelText : Behaviour
{
    public Label label = null!;
    public string key = "";

    // Frame hooks begin a frame after enabling, and the label must not be blank in between.
    protected override void OnStart()
    {
        if (label == null)
            label = GetComponent<Label>()!;
        OnFrame();
    }

    protected override void OnFrame() => label.Text = key.AsKey();
}
