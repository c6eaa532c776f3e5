/*
 * Draws each line in the heavy font of its own language, one step below the line before.
 */
namespace Vexlane.Tests;

/// <summary>An outlined line of text in each of the game's languages.</summary>
public sealed class Greetings : Renderer
{
    /// <summary>
    /// WindowTests also finds the lines by this step, in crops 36 pixels high, so a smaller step
    /// could make them overlap.
    /// </summary>
    public const float LineStep = 44;

    public static readonly (string Language, string Text)[] Lines =
    [
        ("ko", "기계의 탑에 오신 것을 환영합니다"),
        ("en", "Welcome to the tower of machines"),
        ("ja", "機械の塔へようこそ"),
        ("zh-Hans", "欢迎来到机械之塔"),
        ("zh-Hant", "歡迎來到機械之塔"),
        ("es", "¡Aquí está la torre de máquinas!"),
    ];

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(1200, 600, 0));

    protected override void OnDraw(DrawList list)
    {
        for (var i = 0; i < Lines.Length; i++)
        {
            var (font, pen) = (Font.Get(FontWeight.Heavy, Lines[i].Language), new Vector2(0, -i * LineStep));
            list.Text(font, Lines[i].Text, 30, pen, Color.Black, outline: 3);
            // Drawn second, so that the white covers the black inside the outline.
            list.Text(font, Lines[i].Text, 30, pen, Color.White);
        }
    }
}
