/*
 * Draws one line of text centred on its object, for the cells of a contact sheet.
 */
namespace Vexlane.Playtest;

/// <summary>A name, centred and shrunk to a width.</summary>
sealed class Caption : Renderer
{
    const float LargestSize = 14;

    public string text = "";
    public float width = 100;

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(width, LargestSize, 0));

    protected override void OnDraw(DrawList list)
    {
        var font = Font.Get();
        // Measuring at size 1 gives the width per unit of size: 10 in a width of 100 allows size
        // 10.
        var size = Math.Min(LargestSize, width / font.Measure(text, 1));
        list.Text(font, text, size, new Vector2(-font.Measure(text, size) / 2, 0), Color.White);
    }
}
