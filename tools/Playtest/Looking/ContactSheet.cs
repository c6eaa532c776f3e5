/*
 * Arranges templates and sprites in a grid and gives each a camera that draws into its own cell.
 * The constructor fixes the grid and the screen's size from the count, so as many things should be
 * added as were announced. Both Add methods build a holder object and pass it to Frame, which
 * measures it, aims the camera and adds the caption. The running count in added decides the cell
 * and the place in the world.
 */
namespace Vexlane.Playtest;

/// <summary>Lays things out in a grid of named cells, each with a camera of its own.</summary>
sealed class ContactSheet
{
    const float SheetWidth = 1200;
    const float LargestCell = 600;
    const float CaptionHeight = 22;
    const float Filling = 0.85f;
    const int CaptionLayer = 31;

    /// <summary>World units between the things, so that no camera sees another's.</summary>
    const float Spacing = 3000;

    /// <summary>The size assumed of what has none yet, such as an effect.</summary>
    const float UsualExtent = 240;

    static readonly Color floor = Color.FromBytes(0x35, 0x50, 0x70);

    readonly int columns;
    readonly float cell;
    int added;

    public ContactSheet(int count)
    {
        if (count == 0)
            throw new StartException("Name a scene, templates or an atlas to look at.");

        // For 5 things: 3 columns, cells of 400, 2 rows, and a screen of 1200 by 844.
        columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        cell = MathF.Floor(Math.Min(LargestCell, SheetWidth / columns));
        Screen.Size = new Vector2(columns * cell, MathF.Ceiling((float)count / columns) * (cell + CaptionHeight));

        // One camera covers the whole sheet for the captions. Its size is half the screen's
        // height, so a world unit is a pixel and captions are placed in sheet pixels.
        var captions = new SceneObject("Captions").AddComponent<Camera>();
        captions.Transform.Position = new Vector3(Screen.Size / 2, 0);
        captions.size = Screen.Size.Y / 2;
        captions.layers = LayerMask.Of(CaptionLayer);
    }

    public void Add(Sprite sprite)
    {
        var holder = new SceneObject(sprite.Name);
        holder.AddComponent<SpriteRenderer>().sprite = sprite;
        // Cancels the sprite's pixels per unit, so that one of its pixels spans one world unit.
        holder.Transform.LocalScale = new Vector3(sprite.PixelsPerUnit);
        Frame(holder, $"{sprite.Name} {sprite.Rect.Width}×{sprite.Rect.Height}", pitch: 0, zoom: 0);
    }

    public void Add(SceneObject template, float pitch, float turn, float zoom)
    {
        var holder = new SceneObject(template.Name);
        holder.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
        // Set before cloning, so the clone starts at its final place; Frame sets the same position
        // again.
        holder.Transform.Position = Place;
        template.Clone(holder.Transform).SetActive(true);
        Frame(holder, template.Name, pitch, zoom);
    }

    /// <summary>
    /// Integer division picks the row: with 3 columns, the fifth thing (added is 4) stands at x
    /// 3000, z 12000.
    /// </summary>
    Vector3 Place => new(added % columns * Spacing, 0, added / columns * Spacing * 4);

    void Frame(SceneObject thing, string name, float pitch, float zoom)
    {
        thing.Transform.Position = Place;
        // Joins the bounds of the renderers that have a size, leaving out particles; if none
        // remain, a cube of 240 stands in.
        var box = thing
            .GetComponentsInChildren<Renderer>()
            .Where(renderer => renderer is not Particles)
            .Select(renderer => renderer.Bounds)
            .Where(bounds => bounds.Size != Vector3.Zero)
            .DefaultIfEmpty(new Bounds(Place, new Vector3(UsualExtent)))
            .Aggregate((all, next) => all.Including(next));
        // Turning the box against the camera's pitch gives its width and height as the camera sees
        // them.
        var seen = box.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(-pitch, 0, 0))).Size;
        // The cell's lower left corner. Rows fill from the top while y counts from the bottom:
        // with 2 rows of 422, the first starts at y 422 and the second at 0.
        var corner = new Vector2(
            added % columns * cell,
            Screen.Size.Y - (added / columns + 1) * (cell + CaptionHeight)
        );

        var camera = new SceneObject("Cell").AddComponent<Camera>();
        camera.Transform.SetPositionAndRotation(box.Center, Rotations.Euler(pitch, 0, 0));
        // The size is half the height seen. In a cell of 400, a zoom of 2 gives 100; fitting a
        // thing 170 across also gives 100, so that it fills 85%.
        camera.size = zoom > 0 ? cell / zoom / 2 : Math.Max(seen.X, seen.Y) / Filling / 2;
        // A viewport is given in fractions of the screen. It leaves the caption's strip below and
        // a pixel's gap around.
        camera.viewport = new Rect(
            (corner + new Vector2(1, CaptionHeight)) / Screen.Size,
            new Vector2(cell - 2) / Screen.Size
        );
        camera.layers = new LayerMask(~(1 << CaptionLayer));
        (camera.clear, camera.background) = (CameraClear.Color, floor);

        var caption = new SceneObject("Caption") { Layer = CaptionLayer }.AddComponent<Caption>();
        caption.Transform.Position = new Vector3(corner + new Vector2(cell / 2, CaptionHeight / 3), 0);
        (caption.text, caption.width) = (name, cell - 4);
        // Must come last, since Place and the corner above read the count for the current cell.
        added++;
    }
}
