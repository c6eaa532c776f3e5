namespace Vexlane.Playtest;

/// <summary>Every line around the last boss, the ending, and the result that follows it.</summary>
sealed class StoryShots : ShotSet
{
    const double TypingSeconds = 4;

    int lines;

    static SceneObject Cutscene => UIObjectCommander.singleton.eventAni.SceneObject;

    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);
        profile.TalentLevel[TalentIndex.StartingAbility] = 0;
    }

    protected override void Take()
    {
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = ChapterInformer.sortedChapters.Last();
        GameSceneManager.editorCheatFloor = GameStageManager.MAX_STANDARD_FLOOR;
        GameSceneManager.WaitAndGoToGameScene();
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);

        var hero = HeroManager.GetFirstHero()!.heroData;
        var lair = RoomBehaviorManager.roomList.Single(room => room.dataFloorBoss != null);
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(lair);
        hero.tf.Position = lair.Transform.Position + new Vector3(0, 0, -200);
        ReadCutscene();

        Host.Until(() => lair.isBattleInThisRoom);
        // Or the boss's experience would stop the game for a level-up choice.
        hero.level = HeroData.GetMaxLevel();
        lair.recentBossEnemy!.GetComponent<EnemyCommander>()!.HpDown(int.MaxValue / 2);
        ReadCutscene();
        ReadCutscene();
        Shoot("story-result", after: 1.5);
    }

    void ReadCutscene()
    {
        Host.Until(() => Cutscene.ActiveSelf);
        Host.Seconds(2);
        while (Cutscene.ActiveSelf)
        {
            Shoot($"story-{++lines:00}", TypingSeconds);
            Press(Key.F);
            Host.Seconds(1);
        }
    }
}
