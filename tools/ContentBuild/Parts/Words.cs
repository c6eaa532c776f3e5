/*
 * Holds a text in each language and derives new ones by filling placeholders or adding a line.
 */
namespace Vexlane.ContentBuild;

/// <summary>One text in the six languages.</summary>
[Serializable]
public sealed class Words
{
    public string en = "";
    public string ko = "";
    public string ja = "";
    public string cn = "";
    public string tw = "";
    public string es = "";

    /// <summary>Replaces {name}.</summary>
    public Words With(string name, Words words) => Merge(words, (text, value) => text.Replace($"{{{name}}}", value));

    /// <summary>
    /// Invariant formatting writes 0.5 with a point whatever the culture of the building machine.
    /// </summary>
    public Words With(string name, float number) =>
        Merge(this, (text, _) => text.Replace($"{{{name}}}", FormattableString.Invariant($"{number}")));

    public Words ThenLine(Words line) => Merge(line, (first, second) => $"{first}\n{second}");

    /// <summary>
    /// Returns a new object and leaves both inputs alone, so a family's text can be reused for each
    /// rarity.
    /// </summary>
    Words Merge(Words other, Func<string, string, string> merge) =>
        new()
        {
            en = merge(en, other.en),
            ko = merge(ko, other.ko),
            ja = merge(ja, other.ja),
            cn = merge(cn, other.cn),
            tw = merge(tw, other.tw),
            es = merge(es, other.es),
        };
}
