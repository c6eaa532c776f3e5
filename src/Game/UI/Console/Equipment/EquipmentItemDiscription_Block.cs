/*
 * Places one text block at a given y and fits its background to the text. The panel calls Init
 * from top to bottom and starts the next block at bottomLocalYPosition, which is right only once
 * Apply has set the height.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>One titled text block of the console's part panel, as tall as its text.</summary>
public sealed class EquipmentItemDiscription_Block : Behaviour
{
    const float BackgroundMargin = 18;

    public string labelText01 = "";
    public string labelText02 = "";

    /// <summary>The block's local y.</summary>
    public float localYPosition;

    /// <summary>Where the next block begins.</summary>
    public float bottomLocalYPosition => localYPosition - Transform.Find("Bg")!.GetComponent<Image>()!.Height;

    public void Init(string title, string text, float y)
    {
        (labelText01, labelText02, localYPosition) = (title, text, y);
        Apply();
    }

    void Apply()
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Y = localYPosition };

        var body = Transform.Find("Label02")!.GetComponent<Label>()!;
        body.Pivot = Pivot.TopRight;
        body.Fit = Label.Overflow.ResizeHeight;
        Transform.Find("Label01")!.GetComponent<Label>()!.Text = labelText01;
        body.Text = labelText02;

        var background = Transform.Find("Bg")!.GetComponent<Image>()!;
        background.Pivot = Pivot.TopRight;
        // Read after the text is set, as ResizeHeight makes the label's height follow it. At y
        // -47, a text 40 high gives a background of 58 and the next block starts at -105.
        background.Height = body.Height + (int)BackgroundMargin;
    }
}
