/*
 * Pairs a test of a cell's text with the words that name the target in a fault. Table and icon
 * targets read their values into a set as they are built, while file, picture and single-atlas
 * targets look up each value when asked. A table's name converts implicitly, so a rule can pass a
 * plain string wherever a target is wanted.
 */
namespace Vexlane.Tests;

/// <summary>The values that a linking cell may hold.</summary>
public sealed record LinkTarget(string Description, Func<string, bool> Has)
{
    public static LinkTarget Text => "SystemString.UniqueKey";

    public static LinkTarget Template => Files("templates", "", ".yaml");

    public static LinkTarget Sound => Files("sound", "Sound/", ".yaml");

    public static LinkTarget Music => Files("sound", "BGM/", ".yaml");

    /// <summary>A sprite's name, in whichever atlas.</summary>
    public static LinkTarget Icon =>
        new(
            "any atlas",
            ShippedFiles
                .List("art", ".svg")
                .SelectMany(path => Resources.Load<SvgFile>(path)!.Sprites)
                .Select(sprite => sprite.Name)
                .ToHashSet()
                .Contains
        );

    public static LinkTarget IconIn(string atlas) =>
        new($"the atlas {atlas}", name => Resources.Load<Atlas>(atlas)?.Find(name) != null);

    public static LinkTarget Picture(string folder = "") =>
        new($"art/{folder}", path => Resources.Load<Sprite>(folder + path) != null);

    /// <summary>The keys of "Table", or the values in "Table.Column".</summary>
    public static implicit operator LinkTarget(string name)
    {
        var steps = name.Split('.');
        var table = TableFile.Named(steps[0]);
        // A name without a column means the key: "Item" gives the UniqueIndex values of Data_Item.
        // Single throws if the name fits several columns.
        var column = table.ColumnsLike(steps is [_, var named] ? named : "UniqueIndex").Single();
        // Values are compared as formatted text, just as LinkRule formats the linking cell.
        return new($"Data_{name}", table.Rows.Select(row => $"{column.Read(row)}").ToHashSet().Contains);
    }

    public LinkTarget Or(LinkTarget other) =>
        new($"{Description} or {other.Description}", value => Has(value) || other.Has(value));

    static LinkTarget Files(string kind, string folder, string extension) =>
        new($"{kind}/{folder}", path => ShippedFiles.Has(kind, folder + path, extension));
}
