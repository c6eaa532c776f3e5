namespace Vexlane.ContentBuild;

/// <summary>The floor of an imagine battle: a chapter's boss, fought alone on a floor of its own number.</summary>
public sealed class ImagineFloor(int group, FloorPlan bossFloor)
{
    public const int Groups = 10;
    public const int Levels = 3;

    /// <summary>Group g fights on floor 1000 + g, away from the story's floors.</summary>
    const int FirstNumber = 1000;

    /// <summary>
    /// The hero's level for which the easy stage's boss stands at the first level of its own chapter. The hero ends a
    /// chapter's run at about this level, and is below it for most of the run, where the boss is weaker still.
    /// </summary>
    const int ExpectedHeroLevel = 8;

    /// <summary>Monster levels of a chapter: the boss of chapter c fights at level c × this in the story.</summary>
    const int LevelsPerChapter = 5;

    /// <summary>What each stage adds to the easy one's monster level; all stay within the boss's chapter.</summary>
    static readonly int[] StageSteps = [0, 2, 4];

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

    /// <summary>What the stage adds to the hero's level, for the monsters' level; below 0 for the first groups.</summary>
    public int MonsterLevelOf(int level) =>
        LevelsPerChapter * (group - 1) + 1 - ExpectedHeroLevel + StageSteps[level - 1];
}
