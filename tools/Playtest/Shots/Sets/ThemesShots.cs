/*
 * Photographs the lobby once for each chapter, then one battle for each visual theme. The battles
 * share a single run: once it is in play, Take builds the first floor of one chapter per theme in
 * place, without going back to the lobby. ThemeOf decides which chapters look alike and also names
 * the files.
 */
namespace Vexlane.Playtest;

/// <summary>A battle in each theme, and each chapter in the lobby.</summary>
sealed class ThemesShots : ShotSet
{
    const int FirstBattleRoom = 1;
    const float StepsInside = 120;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    static GameStageManager.State FloorState => (GameStageManager.State)GameStageManager.curState;

    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);
        profile.TalentLevel[TalentIndex.StartingAbility] = 0;
        // Marks each chapter as finished, which also replaces the 7 that base.Prepare gave the
        // recent one.
        foreach (var chapter in ChapterInformer.dic.Values)
            profile.ChapterProgress[chapter.GetChapterID()] = chapter.GetTotalStageCount();
    }

    protected override void Take()
    {
        foreach (var chapter in ChapterInformer.GetSortedChapters())
        {
            SaveManager.singleton.RecentChapter = chapter;
            // Shown anew after each change of RecentChapter, so that the tab takes up the new
            // chapter.
            Root.ShowMainMenu(MenuType.World);
            Shoot($"chapter-{chapter:00}");
        }

        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = 1;
        GameSceneManager.WaitAndGoToGameScene();
        Host.Until(() => FloorState == GameStageManager.State.Play);
        GameStageManager.MODE_HeroDamageImmune = true;
        // Keeps the first chapter of each theme: if chapters 1, 2 and 3 have the themes A, A and
        // B, it visits 1 and 3.
        foreach (var chapter in ChapterInformer.dic.Values.DistinctBy(ThemeOf))
        {
            GameStageManager.ChapterIndex = chapter.GetChapterID();
            GameStageManager.BuildByFloor(chapter.GetFloors()[0]);
            Host.Until(() => FloorState == GameStageManager.State.Play);
            var room = RoomBehaviorManager.roomList[FirstBattleRoom].roomRect;
            // Puts the hero 120 units inside the YMin edge; the 2.5 seconds before the shot let
            // the battle get going.
            Hero.Transform.Position = new(room.Center.X, 0, room.YMin + StepsInside);
            Shoot($"theme-{ThemeOf(chapter).ToLowerInvariant()}", after: 2.5);
        }
    }

    /// <summary>
    /// Judges a chapter by the first room of its first floor: the pack of that room's first sprite,
    /// without the folder prefix, is the theme.
    /// </summary>
    static string ThemeOf(ChapterInformer chapter)
    {
        var start = FloorInformer.dic[chapter.GetFloors()[0]].GetDataFloorRooms().First();
        return RoomsLayoutMaker.DFRToJSON(start).roomSprites.GetArray()[0].GetPack()[SpriteAssist.PackFolder.Length..];
    }
}
