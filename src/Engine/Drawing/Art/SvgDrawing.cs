using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vexlane.Engine;

/// <summary>The shapes of one sprite, which are only interpreted when it is first shown.</summary>
sealed partial class SvgDrawing(SvgFile file, XElement element, Vector2 size)
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    static readonly string[] frameAttributes = ["id", "width", "height", "viewBox"];

    /// <summary>
    /// Held by whoever interprets a drawing: the library shares state between them in statics of its own. Its type is
    /// the lock, since that is one object for every copy of this assembly that a process loads, as the library is.
    /// </summary>
    internal static readonly object Interpreter = typeof(SKSvg);

    // Callers that want a picture now; work done ahead of time stands aside for them.
    static int waiting;

    SKPicture? picture;
    int hurried;

    /// <summary>Safe on any thread.</summary>
    public SKPicture Picture
    {
        get
        {
            if (picture != null)
                return picture;
            Interlocked.Increment(ref waiting);
            try
            {
                lock (Interpreter)
                    return picture ??= Interpret();
            }
            finally
            {
                Interlocked.Decrement(ref waiting);
            }
        }
    }

    /// <summary>Whether it can be painted without first being interpreted.</summary>
    public bool IsInterpreted => Volatile.Read(ref picture) != null;

    /// <summary>True only for the first call, and only while the drawing still wants interpreting.</summary>
    internal bool MarkHurried() => !IsInterpreted && Interlocked.Exchange(ref hurried, 1) == 0;

    /// <summary>Interprets the drawing ahead of its first showing, after whatever is wanted now.</summary>
    internal void Prepare()
    {
        while (picture == null)
        {
            while (Volatile.Read(ref waiting) > 0)
                Thread.Sleep(1);
            lock (Interpreter)
            {
                if (Volatile.Read(ref waiting) > 0)
                    continue;
                picture ??= Interpret();
            }
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference { get; }

    SKPicture Interpret()
    {
        // Read straight from the tree: written out as text first, every sprite would be allocated twice more, as the
        // text and as the values read back from it.
        using var reader = Standalone().CreateReader();
        try
        {
            return new SKSvg().Load(reader) ?? throw new FormatException("It draws nothing.");
        }
        catch (Exception exception)
        {
            throw file.Error(element, exception.Message, exception);
        }
    }

    /// <summary>The sprite with only the definitions that it uses, so that its cost does not grow with its sheet.</summary>
    XElement Standalone()
    {
        var sheet = element.Parent;
        var used = new List<XElement>();
        CollectReferences(element, used);
        return new XElement(
            Namespace + "svg",
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            element.Attribute("viewBox"),
            sheet?.Descendants(Namespace + "style"),
            new XElement(Namespace + "defs", used.Where(definition => !definition.Ancestors().Any(used.Contains))),
            new XElement(
                Namespace + "g",
                Styling(sheet),
                new XElement(Namespace + "g", Styling(element), element.Elements())
            )
        );
    }

    static IEnumerable<XAttribute>? Styling(XElement? of) =>
        of?.Attributes().Where(a => !a.IsNamespaceDeclaration && !frameAttributes.Contains(a.Name.LocalName));

    void CollectReferences(XElement from, List<XElement> used)
    {
        foreach (var attribute in from.DescendantsAndSelf().Attributes())
        {
            var id =
                attribute.Name.LocalName == "href"
                    ? attribute.Value.TrimStart('#')
                    : UrlReference.Match(attribute.Value).Groups[1].Value;
            if (id == "")
                continue;

            var target = file.Find(id) ?? throw file.Error(attribute.Parent!, $"Nothing in this file has the id {id}.");
            if (target.AncestorsAndSelf().Contains(element) || used.Contains(target))
                continue;

            used.Add(target);
            CollectReferences(target, used);
        }
    }
}
