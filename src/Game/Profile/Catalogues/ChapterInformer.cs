/*
 * Builds one entry for each chapter row on first use and answers questions about floors, stages
 * and progress. Progress is read from the save on each call, while the floors and texts stay as
 * loaded. Stage counts come from FloorInformer, whose own construction reads this catalogue, so
 * nothing here may ask for them while it is being built.
 */
namespace Vexlane.Game.Profile;

/// <summary>A chapter: its floors and texts, and the player's record there.</summary>
public sealed class ChapterInformer
{
    public static readonly Dictionary<int, ChapterInformer> dic;
    public static readonly List<int> sortedChapters;

    readonly int chapterID;
    readonly int[] floors;
    readonly string chapterName;
    readonly string chapterInfo;
    readonly string chapterIcon;

    // Counted on demand, because the floor catalogue is built from this one.
    int? totalStageCount;

    static ChapterInformer()
    {
        dic = TableManager._DATA_CHAPTER.m_Data.ToDictionary(pair => pair.Key, pair => new ChapterInformer(pair.Value));
        sortedChapters = [.. dic.Keys.Order()];
    }

    ChapterInformer(Data_ChapterRow row)
    {
        int[] columns = [row.m_Floor0, row.m_Floor1, row.m_Floor2, row.m_Floor3, row.m_Floor4];
        chapterID = row.m_UniqueIndex;
        // The first 0 ends the list: columns 3, 4, 0, 5, 0 give floors 3 and 4 only.
        floors = [.. columns.TakeWhile(floor => floor != 0)];
        chapterName = row.m_Name;
        chapterInfo = row.m_Info;
        chapterIcon = row.m_Icon;
    }

    public static ChapterInformer? Get(int chapterID) => dic.GetValueOrDefault(chapterID);

    public static List<int> GetSortedChapters() => sortedChapters;

    public static int GetRecentPlayedChapterID() => SaveManager.singleton.RecentChapter;

    /// <summary>
    /// The list is ascending, so its last entry is the highest ID. It needs at least one chapter.
    /// </summary>
    public static int GetMaxChpaerID() => sortedChapters[^1];

    public int GetChapterID() => chapterID;

    public int[] GetFloors() => floors;

    public string GetName() => chapterName;

    public string GetInfo() => chapterInfo;

    public int GetFinalFloor() => floors[^1];

    public int GetTotalStageCount() => totalStageCount ??= FloorInformer.CountStages(floors);

    /// <summary>The floor that holds the chapter's stage of that number, counted from 1; 0 for none, the last floor past the end.</summary>
    public int GetFloorOfStage(int stage)
    {
        if (stage < 1 || floors.Length == 0)
            return 0;

        // Takes each floor's stages off the number until none are left. With floors of 5 and 7
        // stages, stage 5 drops to 0 on the first floor, while stage 8 leaves 3 and ends on the
        // second. A floor without room rows counts as 0.
        foreach (var floor in floors)
        {
            stage -= FloorInformer.dic.TryGetValue(floor, out var informer) ? informer.GetStageCount() : 0;
            if (stage <= 0)
                return floor;
        }
        return floors[^1];
    }

    public int GetStageRecord() => SaveManager.singleton.ChapterProgress[chapterID];

    public bool IsCleared() => GetStageRecord() >= GetTotalStageCount();

    /// <summary>
    /// Looks at the chapter whose ID is one lower; where there is none, as for the lowest ID, the
    /// chapter is open.
    /// </summary>
    public bool IsUnlockable() => Get(chapterID - 1)?.IsCleared() ?? true;

    public Texture? GetChapterConceptImgTexture() => Resources.Load<Texture>($"UI_Img/ChapterConcept/{chapterIcon}");
}
