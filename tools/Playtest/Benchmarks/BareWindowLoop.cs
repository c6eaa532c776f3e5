/*
 * Prepares textures and positions once, from a random stream with a fixed seed, so that Frame only
 * draws, and draws the same scene each time. The textures are uploaded while the object is
 * constructed, so raylib's window must be open by then.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Vexlane.Playtest;

/// <summary>The least that a frame could do: a textured floor, figures of plain boxes and small sprites.</summary>
sealed class BareWindowLoop
{
    const int BoxesInAFigure = 10;
    const float BoxSize = 20;
    const float FigureRadius = 20;
    const int SpriteSize = 32;

    readonly Texture2D floor = Upload(Raylib.GenImageChecked(128, 128, 64, 64, Color.DarkGray, Color.Gray));
    readonly Texture2D sprite = Upload(
        Raylib.GenImageGradientRadial(SpriteSize, SpriteSize, 0, Color.Orange, Color.Blank)
    );
    /// <summary>
    /// In an orthographic view this fourth value is the visible height in world units, not an
    /// angle.
    /// </summary>
    readonly Camera3D camera = new(
        new(0, 600, 600),
        Vector3.Zero,
        new Vector3(0, 1, 0),
        Screen.Height,
        CameraProjection.Orthographic
    );
    readonly RandomStream random = new(1);
    readonly Vector3[] boxes;
    readonly Vector2[] sprites;

    public BareWindowLoop(int figureCount, int spriteCount)
    {
        // The let clause picks the feet once for each figure, so its ten boxes stay together; a
        // box's number, 0 to 9, shifts it along Z.
        boxes =
        [
            .. from _ in Enumerable.Range(0, figureCount)
            let feet = Scattered()
            from box in Enumerable.Range(0, BoxesInAFigure)
            select new Vector3(feet.X, 0, feet.Y) + new Vector3(random.InsideUnitCircle() * FigureRadius, box),
        ];
        sprites = [.. Enumerable.Range(0, spriteCount).Select(_ => Screen.Size / 2 + Scattered())];
    }

    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        // Where the source rectangle exceeds the 128-pixel texture, the pattern repeats.
        Raylib.DrawTextureRec(floor, new Rectangle(Vector2.Zero, Screen.Size), Vector2.Zero, Color.White);
        Raylib.BeginMode3D(camera);
        foreach (var box in boxes)
            Raylib.DrawCubeV(box, new Vector3(BoxSize), Color.Red);
        Raylib.EndMode3D();
        // Sprites are placed in screen coordinates, so they wait until the 3D mode has ended.
        foreach (var point in sprites)
            Raylib.DrawTextureV(sprite, point, Color.White);
        Raylib.EndDrawing();
    }

    static Texture2D Upload(Raylib_cs.Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // The texture has its own copy by now; callers must not use the image again.
        Raylib.UnloadImage(image);
        return texture;
    }

    Vector2 Scattered() => random.InsideUnitCircle() * Screen.Width / 2;
}
