/*
 * Draws the fog as one texture that starts afresh on each drawn frame. OnCreate builds the pixel
 * grid and the sprite that shows it, and revealers then add themselves through Instance. OnFrame
 * refills the grid, lets CreateCircle clear a disc per revealer and uploads the result, so no area
 * stays clear once its revealer has moved on.
 */
namespace Vexlane.Game.Stage;

/// <summary>Covers a level square in fog, with a clear disc around each revealer. Its scale is the square's size.</summary>
public sealed class FogOfWarManager : Behaviour
{
    const float RayLength = 1000;

    public int textureSize = 256;
    public Color fogOfWarColor = Color.Black;
    public LayerMask fogOfWarLayer = LayerMask.All;

    readonly List<Revealer> revealers = [];
    Texture? texture;
    Color[] pixels = [];
    int pixelsPerUnit;
    Vector2 centerPixel;

    public static FogOfWarManager? Instance { get; private set; }

    /// <summary>Row by row.</summary>
    public ReadOnlySpan<Color> Pixels => pixels;

    public void RegisterRevealer(Revealer revealer) => revealers.Add(revealer);

    public void ClearPixels() => Array.Fill(pixels, fogOfWarColor);

    /// <summary>The origin is in pixels, and the radius in world units.</summary>
    public void CreateCircle(int originX, int originY, int radius)
    {
        var reach = radius * pixelsPerUnit;
        // Both loops are clamped to the texture, so a disc over the edge is cut off and one wholly
        // outside clears nothing.
        for (var y = Math.Max(0, originY - reach); y <= Math.Min(textureSize - 1, originY + reach); y++)
        {
            for (var x = Math.Max(0, originX - reach); x <= Math.Min(textureSize - 1, originX + reach); x++)
            {
                if ((x - originX) * (x - originX) + (y - originY) * (y - originY) <= reach * reach)
                    pixels[x + y * textureSize] = default;
            }
        }
    }

    protected override void OnCreate()
    {
        // Set before the renderer is checked, so revealers can register even without one; texture
        // then stays null and OnFrame returns early.
        Instance = this;
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer == null)
        {
            Log.Error("Material for Fog Of War not found!");
            return;
        }

        texture = new Texture(textureSize, textureSize);
        pixels = new Color[textureSize * textureSize];
        ClearPixels();
        texture.SetPixels(pixels);
        renderer.sprite = new Sprite(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f), textureSize);
        // Rounded to a whole number: 256 pixels over a scale of 64 give 4, so a radius of 3 clears
        // 12 pixels each way.
        pixelsPerUnit = (int)MathF.Round(textureSize / Transform.WorldScale.X);
        centerPixel = texture.Size / 2;
    }

    protected override void OnFrame()
    {
        var camera = Camera.Main;
        if (texture == null || camera == null)
            return;

        ClearPixels();
        foreach (var revealer in revealers)
        {
            if (revealer == null)
                continue;

            // The disc belongs where the camera sees the revealer against the fog, not at the
            // revealer's own ground position, hence the ray through its screen point.
            var ray = camera.ScreenPointToRay(camera.WorldToScreenPoint(revealer.Transform.Position).XY());
            // The ray starts on the near plane, which lies far behind the camera.
            if (!Rays.Cast(ray, out var hit, RayLength - camera.near, fogOfWarLayer))
                continue;

            var origin = Vector2.Round(centerPixel + (hit.Point - Transform.Position).XZ() * pixelsPerUnit);
            CreateCircle((int)origin.X, (int)origin.Y, revealer.radius);
        }
        texture.SetPixels(pixels);
    }
}
