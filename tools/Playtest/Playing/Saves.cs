namespace Vexlane.Playtest;

/// <summary>Prepares the profile that a measurement starts from.</summary>
public static class Saves
{
    /// <summary>Records every earlier chapter as cleared, and shows this one on the world tab.</summary>
    public static void OpenChapter(int chapter)
    {
        var profile = SaveManager.singleton;
        foreach (var earlier in ChapterInformer.sortedChapters.TakeWhile(each => each < chapter))
            profile.ChapterProgress[earlier] = ChapterInformer.Get(earlier)!.GetTotalStageCount();
        profile.RecentChapter = chapter;
        profile.Save();
        RootUI.singleton.ShowMainMenu(MenuType.World);
    }
}
