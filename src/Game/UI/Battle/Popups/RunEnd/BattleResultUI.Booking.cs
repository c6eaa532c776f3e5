/*
 * Holds the steps by which SetHeroData books a finished run: the analytics events, the gains and
 * the chapter progress. They read heroData and reachedStage, which must be set first.
 * SendAnalytics gathers the run's values once, and LevelEventValues makes a separate text
 * dictionary from them for each of the two events.
 */
namespace Vexlane;

public sealed partial class BattleResultUI
{
    static int TotalStageCount => ChapterInformer.Get(GameStageManager.ChapterIndex)!.GetTotalStageCount();

    void AddItemsToAccount(SaveManager profile, List<IItemDataForUI> unstoredItemData)
    {
        // Adds the run's whole purse, so a second call would pay it twice.
        profile.Bolt += heroData.money;
        profile.Ruvi += heroData.cash;
        foreach (var item in unstoredItemData)
            profile.AddItemInStorage(item);
    }

    void UpdateChapterProgressAndRecentChapter(SaveManager profile)
    {
        var chapter = GameStageManager.ChapterIndex;
        var progress = profile.ChapterProgress[chapter];
        // Needs the old progress, so it comes before the write below. With 50 stages, rising from
        // 30 to 50 moves RecentChapter on, capped at the last chapter, while clearing again from
        // 50 leaves it alone.
        if (progress < TotalStageCount && reachedStage >= TotalStageCount)
            profile.RecentChapter = Math.Min(ChapterInformer.GetMaxChpaerID(), chapter + 1);
        // A worse run does not lower the record: 30 stays 30 after a run that reached 20.
        profile.ChapterProgress[chapter] = Math.Max(progress, reachedStage);
    }

    void SendAnalytics(SaveManager profile)
    {
        Dictionary<string, object> run = new()
        {
            ["account_level"] = profile.PlayerLevel,
            ["character_level"] = heroData.level,
            ["floor"] = reachedStage,
            ["clear_time"] = Time.Now - GameStageManager.playDiary.startTime,
        };
        heroData.AddAbilitiesToLogDictionary(run);
        profile.AddTalentsToLogDictionary(run);
        profile.AddEquipItemsToLogDictionary(run);

        var (chapter, cleared) = (GameStageManager.ChapterIndex, reachedStage >= TotalStageCount);
        OnlineServices.Current.SocialSdk.LogAppEvent(
            "fb_mobile_level_achieved",
            LevelEventValues(run, ("fb_level", chapter), ("fb_success", cleared))
        );
        Attribution.SendRichEvent(
            "af_level_achieved",
            LevelEventValues(run, ("af_level", chapter), ("af_success", cleared))
        );
    }

    /// <summary>A level event's values as text: the chapter, 1 if it was cleared or else 0, and then the run's own.</summary>
    public static Dictionary<string, string> LevelEventValues(
        Dictionary<string, object> run,
        (string Key, int Chapter) level,
        (string Key, bool Cleared) success
    )
    {
        // Filled by hand: the query operators' code for these pairs would be compiled in the frame that ends the run.
        Dictionary<string, object> outcome = new(run.Count + 2)
        {
            { level.Key, level.Chapter },
            { success.Key, success.Cleared ? 1 : 0 },
        };
        // Add throws on a duplicate key, so the run's values must not contain the level or success
        // key.
        foreach (var (key, value) in run)
            outcome.Add(key, value);
        return outcome.MakeStringValueDictionary();
    }
}
