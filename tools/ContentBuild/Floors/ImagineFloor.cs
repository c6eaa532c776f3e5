namespace Vexlane.ContentBuild;

/// <summary>The floor of an imagine battle: a chapter's boss, fought alone on a floor of its own number.</summary>
public sealed class ImagineFloor(int group, FloorPlan bossFloor)
{
    public const int Groups = 10;
    public const int Levels = 3;

    /// <summary>Group g fights on floor 1000 + g, away from the story's floors.</summary>
    const int FirstNumber = 1000;

    /// <summary>What each level adds to the hero's level, for the monsters' level.</summary>
    static readonly int[] MonsterLevels = [0, 3, 6];

    public int Group => group;
    public FloorPlan BossFloor => bossFloor;
    public BossPlan Boss => bossFloor.boss!;
    public int Number => FirstNumber + group;

    /// <summary>Of the first ten chapters, in order, each with its last boss.</summary>
    public static IEnumerable<ImagineFloor> All() =>
        ChapterPlan
            .ReadAll()
            .Take(Groups)
            .Select((chapter, index) => new ImagineFloor(index + 1, chapter.floors.Last(floor => floor.boss != null)));

    public static int MonsterLevelOf(int level) => MonsterLevels[level - 1];
}
