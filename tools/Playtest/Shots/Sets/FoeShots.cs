/*
 * Photographs the boss of each chapter in a real battle, then lines up the figures of the
 * remaining monsters on one sheet. Take first silences the bosses' opening scenes in the loaded
 * table, which holds for all the runs that follow. Boss starts and ends a run of its own per
 * chapter. Sheet must come last, since it hides the main menu and switches the scene's cameras off
 * without turning them on again.
 */
namespace Vexlane.Playtest;

/// <summary>Each boss fighting in its own room, and a sheet of all other enemies.</summary>
sealed class FoeShots : ShotSet
{
    const int BulletsWorthSeeing = 5;
    const double LongestWait = 12;
    const float BattlePitch = 45;
    const float NearlyFacingUs = 165;
    const float SheetZoom = 1.7f;

    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);
        profile.TalentLevel[TalentIndex.StartingAbility] = 0;
    }

    protected override void Take()
    {
        var bosses = TableManager._DATA_FLOOR_BOSS.m_Data.Values;
        // Cutscenes wait for clicks.
        foreach (var boss in bosses)
            boss.m_Link_Start_EventAni_Behavior = 0;
        foreach (var chapter in ChapterInformer.sortedChapters)
            Boss(chapter);
        Sheet(TableManager._DATA_CHARACTER_MONSTER.m_Data.Keys.Except(bosses.Select(boss => boss.m_Link_Monster)));
    }

    void Boss(int chapter)
    {
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = chapter;
        // Sends the run straight to the chapter's final floor, where the boss room is looked for.
        GameSceneManager.editorCheatFloor = ChapterInformer.Get(chapter)!.GetFinalFloor();
        GameSceneManager.WaitAndGoToGameScene();
        // Waiting for the floor's announcement first makes sure that the Play awaited next belongs
        // to this floor, and isn't a state left from before.
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.ShowFloorInfo);
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        // The hero stands still in front of the boss for up to twelve seconds, and must not die
        // before the shot.
        GameStageManager.MODE_HeroDamageImmune = true;

        // Single throws unless the floor has exactly one boss room.
        var room = RoomBehaviorManager.roomList.Single(each => each.dataFloorBoss != null);
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(room);
        // In the middle of the room's width and a fifth of its depth from the near edge: a room
        // from 10 to 30 puts the hero at 14.
        Hero.tf.Position = new Vector3(room.roomRect.Center.X, 0, room.roomRect.YMin + room.roomRect.Height / 5);
        Host.Until(() => room.isBattleInThisRoom);
        // Hits would flash it white.
        room.recentBossEnemy!.enemyArea.enabled = false;
        // Measured from the start of the battle. A boss that never has five bullets in the air at
        // once is photographed when the time is up.
        var end = Time.Now + LongestWait;
        Host.Until(() => BulletManager.bullets.Count >= BulletsWorthSeeing || Time.Now > end);
        Shoot($"boss-{chapter:00}", after: 0.5);

        GameSceneManager.GoToTitleScene();
        Host.Seconds(1);
    }

    void Sheet(IEnumerable<int> monsters)
    {
        // Monsters can share a figure, so doubles are dropped. The list is made at once because
        // the sheet needs the count before the first figure.
        var figures = monsters
            .Select(key => TableManager._DATA_CHARACTER.GetRow(key)!.m_Link_Resource)
            .Select(key => TableManager._DATA_CHARACTER_FIGURE.GetRow(key)!.m_Resource)
            .Distinct()
            .ToList();
        Root.HideMainMenu();
        // Done before the sheet is made, so that nothing the sheet brings along is switched off
        // with the rest.
        foreach (var camera in Scene.FindComponents<Camera>())
            camera.enabled = false;

        var sheet = new ContactSheet(figures.Count);
        foreach (var figure in figures)
            sheet.Add(Template.Load(figure)!, BattlePitch, NearlyFacingUs, SheetZoom);
        Window.Show(1);
        Shoot("enemies");
    }
}
