using SkiaSharp;

namespace Vexlane.Engine;

/// <summary>The system's letters for one language and weight. Measures do not depend on any window.</summary>
public sealed class Font
{
    /// <summary>The share of the size that a line reaches above its baseline, the same in every language.</summary>
    public const float Ascent = 0.965f;

    /// <summary>The share of the size that a line reaches below its baseline.</summary>
    public const float Descent = 0.235f;

    public const float LineHeight = Ascent + Descent;

    internal const string LatinFamily = "Inter";

    /// <summary>A letter that every face of <see cref="CjkFamily"/> has: the first Hangul syllable.</summary>
    const int EastAsianSample = 0xAC00;

    static readonly Dictionary<(string, FontWeight), Font> fonts = [];

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly List<SKFont> faces = [];
    readonly string language;
    readonly SKFontStyle style;

    // The East Asian face being found on a worker thread, until a letter that the other faces lack takes it up.
    Task<SKTypeface?>? searching;

    Font(string language, FontWeight weight)
    {
        this.language = language;
        style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        AddFace(SKTypeface.FromFamilyName(LatinFamily, style));
    }

    /// <summary>
    /// A tag such as "ko", "ja", "zh-Hans" or "zh-Hant". It picks among the forms of shared CJK characters. A change
    /// has the new language's fonts look for their East Asian face on a worker thread, so that the first page in it
    /// does not wait for the system.
    /// </summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var weight in Enum.GetValues<FontWeight>())
                Get(weight).SearchAside();
        }
    } = "en";

    /// <summary>How many faces the callers of this class waited for the system to find: each is a stall of milliseconds.</summary>
    public static int FacesMatchedOnCaller { get; private set; }

    string CjkFamily =>
        language switch
        {
            "ko" => "Noto Sans CJK KR",
            "zh-Hans" => "Noto Sans CJK SC",
            "zh-Hant" => "Noto Sans CJK TC",
            _ => "Noto Sans CJK JP",
        };

    /// <summary>The font of the given language, or else of the current one.</summary>
    public static Font Get(FontWeight weight = FontWeight.Bold, string? language = null)
    {
        language ??= Language;
        if (!fonts.TryGetValue((language, weight), out var font))
            fonts[(language, weight)] = font = new Font(language, weight);
        return font;
    }

    /// <summary>
    /// Has each weight of the current language find the system's face for the East Asian scripts, which the first such
    /// letter would otherwise ask the system for in the middle of a frame, at a cost of milliseconds. A host calls it
    /// while nothing moves.
    /// </summary>
    public static void FindFacesAhead()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            Get(weight).GlyphOf(EastAsianSample);
    }

    public float Advance(int codePoint, float size) => GlyphOf(codePoint).Advance * size;

    /// <summary>The width of one line.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(rune.Value, size);
        return width;
    }

    internal Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var face = FaceWith(codePoint);
            glyphs[codePoint] = glyph = new Glyph(face, face.GetGlyph(codePoint));
        }
        return glyph;
    }

    SKFont FaceWith(int codePoint) =>
        faces.Find(face => face.ContainsGlyph(codePoint)) ?? FoundAside(codePoint) ?? MatchHere(codePoint);

    void SearchAside()
    {
        if (searching == null && faces.Count == 1)
            searching = Task.Run(() => Match(EastAsianSample));
    }

    SKFont? FoundAside(int codePoint)
    {
        if (searching == null)
            return null;

        var found = searching.Result;
        searching = null;
        return found != null && AddFace(found) is var face && face.ContainsGlyph(codePoint) ? face : null;
    }

    SKFont MatchHere(int codePoint)
    {
        FacesMatchedOnCaller++;
        return Match(codePoint) is { } fallback ? AddFace(fallback) : faces[0];
    }

    SKTypeface? Match(int codePoint) => SKFontManager.Default.MatchCharacter(CjkFamily, style, [language], codePoint);

    SKFont AddFace(SKTypeface? typeface)
    {
        faces.Add(
            new SKFont(typeface ?? SKTypeface.Default, Glyph.ShapeSize)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            }
        );
        return faces[^1];
    }
}
