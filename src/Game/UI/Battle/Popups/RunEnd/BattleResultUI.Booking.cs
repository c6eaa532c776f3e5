namespace Vexlane;

public sealed partial class BattleResultUI
{
    static int TotalStageCount => ChapterInformer.Get(GameStageManager.ChapterIndex)!.GetTotalStageCount();

    void AddItemsToAccount(SaveManager profile, List<IItemDataForUI> unstoredItemData)
    {
        profile.Bolt += heroData.money;
        profile.Ruvi += heroData.cash;
        foreach (var item in unstoredItemData)
            profile.AddItemInStorage(item);
    }

    void UpdateChapterProgressAndRecentChapter(SaveManager profile)
    {
        var chapter = GameStageManager.ChapterIndex;
        var progress = profile.ChapterProgress[chapter];
        if (progress < TotalStageCount && reachedStage >= TotalStageCount)
            profile.RecentChapter = Math.Min(ChapterInformer.GetMaxChpaerID(), chapter + 1);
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

        OnlineServices.Current.SocialSdk.LogAppEvent("fb_mobile_level_achieved", WithOutcome("fb_level", "fb_success"));
        Attribution.SendRichEvent("af_level_achieved", WithOutcome("af_level", "af_success"));

        // Filled by hand: the query operators' code for these pairs would be compiled in the frame that ends the run.
        Dictionary<string, string> WithOutcome(string levelKey, string successKey)
        {
            Dictionary<string, object> outcome = new(run.Count + 2)
            {
                { levelKey, GameStageManager.ChapterIndex },
                { successKey, reachedStage >= TotalStageCount ? 1 : 0 },
            };
            foreach (var (key, value) in run)
                outcome.Add(key, value);
            return outcome.MakeStringValueDictionary();
        }
    }
}
