namespace Vexlane.Widgets;

/// <summary>A widget that shows a named sprite of an atlas. A name that the atlas lacks draws nothing.</summary>
public class Image : Widget, IChecked
{
    public enum Type
    {
        /// <summary>Sliced if the sprite has a border, else simple.</summary>
        Automatic,
        Simple,
        Sliced,
        Tiled,
        Filled,
    }

    /// <summary>The atlas of an image that names none.</summary>
    public const string CommonAtlas = "UI/Common";

    static readonly HashSet<string> missing = [];

    public Type type;
    public FillDirection fillDirection;
    public bool flipX;
    public bool flipY;

    /// <summary>Fits a simple sprite into the rectangle without distorting it.</summary>
    public bool keepAspect;

    /// <summary>Scales a sliced sprite's border and a tiled one's tiles.</summary>
    public float borderScale = 1;

    [Authored]
    Atlas? atlas;

    [Authored]
    string sprite = "";

    Sprite? found;
    bool isResolved;

    /// <summary>Every "atlas/name" that code has asked for in vain, for the content check.</summary>
    public static IReadOnlyCollection<string> MissingSprites => missing;

    public Atlas? Atlas
    {
        get => atlas ?? Resources.Load<Atlas>(CommonAtlas);
        set => (atlas, isResolved) = (value, isResolved && value == atlas);
    }

    /// <summary>A name of the atlas, or the resource path of any sprite.</summary>
    public string SpriteName
    {
        get => sprite;
        set => (sprite, isResolved) = (value ?? "", isResolved && value == sprite);
    }

    /// <summary>What is shown: null for an empty or unknown name. Setting it shows a sprite that has no name here.</summary>
    public Sprite? Sprite
    {
        get
        {
            if (isResolved)
                return found;

            // Marked first, so that a broken file is reported once and not read again for every frame.
            (found, isResolved) = (null, true);
            found = Find(sprite);
            if (found == null && sprite != "" && missing.Add($"{Atlas}/{sprite}"))
                Log.Warning($"The atlas {Atlas} has no sprite {sprite}.");
            return found;
        }
        set => (found, sprite, isResolved) = (value, "", true);
    }

    /// <summary>How much of a filled image is drawn, from 0 to 1.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Numbers.Clamp01(value);
    } = 1;

    /// <summary>The sprite that a disabled button shows instead, if not empty.</summary>
    internal string StandIn { get; set; } = "";

    public virtual string? FindProblem() => ProblemWith(sprite);

    protected string? ProblemWith(string name) =>
        name != "" && Find(name) == null ? $"The atlas {Atlas} has no sprite {name}." : null;

    protected internal override void Draw(DrawList list, Color color)
    {
        var area = DrawnRect;
        if ((StandIn == "" ? Sprite : Find(StandIn)) is not { } shown || area.Width <= 0 || area.Height <= 0)
            return;

        if (flipX || flipY)
            list.Matrix = Matrix4x4.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1, 1, new(area.Center, 0)) * list.Matrix;

        if (type == Type.Filled)
            SpriteShapes.Filled(list, shown, area, color, fillDirection, FillAmount);
        else if (type == Type.Tiled)
            SpriteShapes.Tiled(list, shown, area, color, borderScale);
        else if (type != Type.Simple && shown.Border != default)
            SpriteShapes.Sliced(list, shown, area, color, borderScale);
        else
            list.Sprite(shown, keepAspect ? Fitted(shown.Rect.Size, area) : area, color);
    }

    static Rect Fitted(Vector2 size, Rect area) =>
        Rect.FromCenter(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));

    Sprite? Find(string name) => name.Contains('/') ? Resources.Load<Sprite>(name) : Atlas?.Find(name);
}
