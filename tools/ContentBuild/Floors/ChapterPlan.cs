namespace Vexlane.ContentBuild;

/// <summary>A chapter as its file in content/chapters describes it. The files' order numbers chapters and floors.</summary>
[Serializable]
public sealed class ChapterPlan
{
    public const int FloorsPerChapter = 5;

    /// <summary>A text key.</summary>
    public string name = "";

    /// <summary>A text key.</summary>
    public string info = "";

    /// <summary>In art/UI_Img/ChapterConcept.</summary>
    public string picture = "";

    /// <summary>A name in rooms/themes.yaml.</summary>
    public string theme = "";
    public string music = "";

    /// <summary>The plan of the room in which each floor begins.</summary>
    public string start = "start";
    public FloorPlan[] floors = [];

    public int Number { get; private set; }

    public static ChapterPlan[] ReadAll() =>
        [.. Resources.List("chapters", "", ".yaml").Order(StringComparer.Ordinal).Select(Read)];

    public static IEnumerable<FloorPlan> AllFloors() => ReadAll().SelectMany(chapter => chapter.floors);

    static ChapterPlan Read(string path, int index)
    {
        var data = DataNode.Read(Resources.Find("chapters", path, ".yaml")!);
        var chapter = data.As<ChapterPlan>();
        if (chapter.floors.Length != FloorsPerChapter)
            throw data.Error($"A chapter has {FloorsPerChapter} floors.");

        chapter.Number = index + 1;
        foreach (var (order, floor) in chapter.floors.Index())
            floor.PlaceIn(chapter, index * FloorsPerChapter + order + 1, data["floors"]!.Items.ElementAt(order));
        return chapter;
    }
}
