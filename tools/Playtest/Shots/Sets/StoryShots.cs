/*
 * Photographs each line of the cutscenes around the boss of each chapter. BeatBoss starts a run on
 * the chapter's final floor, puts the hero in the boss's room, reads the opening scene, fells the
 * boss with one blow and reads the closing one. After the last chapter comes one more scene, the
 * ending, and then the result. The counter of lines runs on through a chapter's scenes, so that
 * their file names stay in reading order.
 */
namespace Vexlane.Playtest;

/// <summary>Every line around each boss, the ending, and the result that follows it.</summary>
sealed class StoryShots : ShotSet
{
    /// <summary>
    /// Gives a line time to be typed out before its shot.
    /// </summary>
    const double TypingSeconds = 5;
    const double ResultSeconds = 3;

    int lines;

    static SceneObject Cutscene => UIObjectCommander.singleton.eventAni.SceneObject;

    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);
        profile.TalentLevel[TalentIndex.StartingAbility] = 0;
    }

    protected override void Take()
    {
        // The last chapter is left out, as its ending scene comes before the result.
        foreach (var chapter in ChapterInformer.sortedChapters.SkipLast(1))
        {
            BeatBoss(chapter);
            Host.Until(() => Root.BattleResultUI.SceneObject.ActiveSelf);
            Host.Seconds(ResultSeconds);
            // Clicks the middle of the screen to dismiss the result, with no particular button as
            // target.
            Host.Click(new(Screen.Width / 2f, Screen.Height / 2f));
            Host.Seconds(ResultSeconds);
        }
        var last = ChapterInformer.sortedChapters.Last();
        BeatBoss(last);
        ReadCutscene(last);
        Shoot("story-result", after: 1.5);
    }

    void BeatBoss(int chapter)
    {
        // Restarts for each chapter only: if the opening scene has four lines, the closing one
        // begins at 05.
        lines = 0;
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = chapter;
        GameSceneManager.editorCheatFloor = ChapterInformer.Get(chapter)!.GetFinalFloor();
        GameSceneManager.WaitAndGoToGameScene();
        // The state can still be Play from the chapter before, so the new floor's banner is
        // awaited first.
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.ShowFloorInfo);
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);

        var hero = HeroManager.GetFirstHero()!.heroData;
        // Throws unless exactly one room of the floor has a boss.
        var lair = RoomBehaviorManager.roomList.Single(room => room.dataFloorBoss != null);
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(lair);
        hero.tf.Position = lair.Transform.Position + new Vector3(0, 0, -200);
        ReadCutscene(chapter);

        Host.Until(() => lair.isBattleInThisRoom);
        // Or the boss's experience would stop the game for a level-up choice.
        hero.level = HeroData.GetMaxLevel();
        // Far more than a boss's health, yet twice the amount still fits in an int.
        lair.recentBossEnemy!.GetComponent<EnemyCommander>()!.HpDown(int.MaxValue / 2);
        ReadCutscene(chapter);
    }

    void ReadCutscene(int chapter)
    {
        Host.Until(() => Cutscene.ActiveSelf);
        Host.Seconds(2);
        while (Cutscene.ActiveSelf)
        {
            // The second line of chapter 3 becomes story-03-02.
            Shoot($"story-{chapter:00}-{++lines:00}", TypingSeconds);
            Press(Key.F);
            Host.Seconds(1);
        }
    }
}
