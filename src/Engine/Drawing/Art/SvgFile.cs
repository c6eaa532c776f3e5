/*
 * Parses an SVG file into sprites whose shapes stay uninterpreted until they are needed. Load
 * finds the file and runs the constructor, which merges in the sheet named by data-extends, then
 * puts the elements into one namespace and indexes their ids, and last reads the sprites. Each
 * sprite's SvgDrawing keeps this object and its element, and later calls Find to resolve
 * references and Error to report faults with their line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vexlane.Engine;

/// <summary>A file of content/art: one sprite, or a sheet with a sprite for each top-level symbol.</summary>
public sealed class SvgFile : Asset, ILoadable<SvgFile>
{
    readonly XElement root;
    readonly Dictionary<string, XElement> byId = [];

    SvgFile(ContentFile file, bool isBase = false)
    {
        Name = file.Name;
        root = XDocument.Load(file.FullPath, LoadOptions.SetLineInfo).Root!;
        // Merging comes before indexing, so that references reach inherited definitions and
        // inherited symbols become sprites here too. Extension goes one level deep, which also
        // rules out cycles.
        if (root.Attribute("data-extends") is { } path)
            Inherit(isBase ? throw Error(root, "A sheet that is extended cannot extend another.") : path.Value);
        foreach (var element in root.Descendants())
        {
            // Lets files with or without the SVG namespace match the qualified lookups, here and
            // in SvgDrawing.
            element.Name = SvgDrawing.Namespace + element.Name.LocalName;
            if (element.Attribute("id") is { } id && !byId.TryAdd(id.Value, element))
                throw Error(element, $"The id {id.Value} is used twice.");
        }

        var symbols = root.Elements(SvgDrawing.Namespace + "symbol").ToArray();
        IsSheet = symbols.Length > 0;
        Sprites = IsSheet
            ? [.. symbols.Select(s => ReadSprite(s, s.Attribute("id")?.Value ?? throw Error(s, "Expected an id.")))]
            : [ReadSprite(root, Path.GetFileNameWithoutExtension(file.Name))];
    }

    public bool IsSheet { get; }

    public IReadOnlyList<Sprite> Sprites { get; }

    public static SvgFile? Load(string path)
    {
        if (Resources.Find("art", path, ".svg") is not { } file)
            return null;

        try
        {
            return new SvgFile(file);
        }
        catch (XmlException exception)
        {
            throw new ContentException($"{file.Name}:{exception.LineNumber}: {exception.Message}", exception);
        }
    }

    internal XElement? Find(string id) => byId.GetValueOrDefault(id);

    internal ContentException Error(XElement at, string message, Exception? cause = null) =>
        new($"{Name}:{((IXmlLineInfo)at).LineNumber}: {message}", cause);

    /// <summary>Takes over another sheet, less the elements and root attributes that this one has itself.</summary>
    void Inherit(string path)
    {
        var file = Resources.Find("art", path, ".svg") ?? throw Error(root, $"There is no sheet {path}.");
        // A separate instance, since the removal below changes its tree.
        var inherited = new SvgFile(file, isBase: true).root;
        var ownIds = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        // An element whose id recurs here goes with its whole content, nested ids included.
        inherited
            .Descendants()
            .Where(element => element.Attribute("id") is { } id && ownIds.Contains(id.Value))
            .Remove();
        // Inherited elements go first, so this sheet's own symbols follow them in Sprites.
        root.AddFirst(inherited.Elements());
        root.Add(inherited.Attributes().Where(attribute => root.Attribute(attribute.Name) == null));
    }

    Sprite ReadSprite(XElement element, string name)
    {
        var viewBox = Numbers(element, "viewBox", 4);
        // Width and height fall back separately: a viewBox of 0 0 64 32 with a width of 128 gives
        // 128 by 32. With neither, the 0 fails the check below.
        var size = new Vector2(
            Numbers(element, "width", 1)?[0] ?? viewBox?[2] ?? 0,
            Numbers(element, "height", 1)?[0] ?? viewBox?[3] ?? 0
        );
        var pixelsPerUnit = Inherited(element, "data-ppu", 1)?[0] ?? 1;
        if (size.X <= 0 || size.Y <= 0 || pixelsPerUnit <= 0)
            throw Error(element, "Expected a viewBox, or a width and a height, and a data-ppu above 0.");

        var pivot = new Vector2(Inherited(element, "data-pivot", 2) ?? [0.5f, 0.5f]);
        var border = Inherited(element, "data-border", 4) is { } b ? new Border(b[0], b[1], b[2], b[3]) : default;
        var texture = new Texture(size, new SvgDrawing(this, element, size)) { Name = name };
        return new Sprite(texture, new Rect(Vector2.Zero, size), pivot, pixelsPerUnit, border) { Name = name };
    }

    /// <summary>
    /// A symbol's own value wins over the root's, which serves as the default for the whole sheet.
    /// </summary>
    float[]? Inherited(XElement element, string attribute, int count) =>
        Numbers(element, attribute, count) ?? Numbers(root, attribute, count);

    /// <summary>A lone number stands for all of them.</summary>
    float[]? Numbers(XElement element, string attribute, int count)
    {
        if (
            element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            is not { } words
        )
            return null;

        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            // For a count of 4, a lone 8 gives 8, 8, 8, 8, while 1 2 yields an empty word, which
            // does not parse and so raises the error.
            var word =
                words.Length == 1 ? words[0]
                : words.Length == count ? words[i]
                : "";
            if (!float.TryParse(word, CultureInfo.InvariantCulture, out values[i]))
                throw Error(element, $"Expected {count} plain number(s) in {attribute}.");
        }
        return values;
    }
}
