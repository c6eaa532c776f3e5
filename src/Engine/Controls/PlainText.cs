namespace Vexlane.Engine;

/// <summary>A plain line of text, centred on its object, drawn over what shares its sorting order.</summary>
public sealed class PlainText : Renderer
{
    public string text = "";

    /// <summary>Letters' height, in world units.</summary>
    public float fontSize = 18;

    public Color color = Color.White;

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(fontSize * text.Length, fontSize, 0));

    protected override void OnDraw(DrawList list)
    {
        if (text == "")
            return;

        var font = Font.Get(FontWeight.Regular);
        var baseline = -(Font.Ascent - Font.Descent) / 2 * fontSize;
        list.Text(font, text, fontSize, new Vector2(-font.Measure(text, fontSize) / 2, baseline), color);
    }
}
