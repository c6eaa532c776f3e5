namespace Vexlane.Game.Stage;

// The boss of a room, and what follows its defeat.
public sealed partial class Room
{
    const float WalkInDistance = 10;
    const float FacingUp = -90;

    /// <summary>The boss that this room made last.</summary>
    public EnemyData? recentBossEnemy { get; private set; }

    bool IsBossToCome => dataFloorBoss != null && wave == 0 && !wasBossSummoned;

    /// <summary>Whether this death wins the chapter, or comes after the one that did.</summary>
    public bool IsRunWonAtDeathOf(EnemyData enemy) =>
        (enemy.isBoss || IsIn(State.BossDefeated)) && IsLastStageOfChapter();

    public void SendBossCompleteAnalytics()
    {
        var profile = SaveManager.singleton;
        Dictionary<string, object> values = new()
        {
            ["account_level"] = profile.PlayerLevel,
            ["character_level"] = heroData!.level,
            ["floor"] = GameStageManager.floor,
            ["clear_time"] = Time.Now - battleStartTime,
        };
        heroData.AddAbilitiesToLogDictionary(values);
        profile.AddTalentsToLogDictionary(values);
        profile.AddEquipItemsToLogDictionary(values);
        Attribution.SendRichEvent("boss_clear", values.MakeStringValueDictionary());
    }

    /// <summary>Challenges are not reported.</summary>
    public void SendBossChallengeAnalytics() { }

    EnemyData? MakeBoss(Vector2 point, bool active)
    {
        wasBossSummoned = true;
        var row = dataFloorBoss!;
        var record = SpawnRecord(row.m_Link_Monster, point, GetLevelBySituation(row.m_MonsterLevel));
        return recentBossEnemy = EnemyManager.MakeBoss(record, Transform.Position, null, active, row, this);
    }

    bool IsLastStageOfChapter() => IsLastStageOf(GameStageManager.ChapterIndex);

    /// <summary>
    /// The final floor of a chapter other than the run's, come to by a portal. Its boss wins nothing; the floor leads on
    /// to the next one, as a floor in the middle of a chapter does.
    /// </summary>
    bool IsLastStageOfOtherChapter()
    {
        var owner = FloorInformer.dic.GetValueOrDefault(GameStageManager.floor)?.GetBelongedChapter() ?? 0;
        return owner != 0 && owner != GameStageManager.ChapterIndex && IsLastStageOf(owner);
    }

    bool IsLastStageOf(int chapter) =>
        dataFloorRoom.m_RoomKind == RoomKind.Boss
        && ChapterInformer.Get(chapter)?.GetFinalFloor() == GameStageManager.floor
        && FloorInformer.dic[GameStageManager.floor].GetStageCount() == GetLengthFromRoot();

    IEnumerator CoHeroMove()
    {
        var hero = heroData!;
        hero.rotDegY = FacingUp;
        Animate("run");
        for (var walked = 0f; walked < WalkInDistance; )
        {
            var stride = hero.GetFinalMoveSpeed() * Time.RealDelta;
            hero.Transform.Position += Vector3.UnitZ * stride;
            walked += stride;
            yield return null;
        }
        Animate("combat_idle");

        void Animate(string clip)
        {
            hero.heroAction.animPlayer.ChangeAnimImm(clip);
            hero.heroAction.downAnimPlayer.ChangeAnimImm(clip);
        }
    }

    static IEnumerator CoImagineBattle()
    {
        var screens = UIObjectCommander.singleton;
        var result = screens.imagineBattleResultPopUp;
        if (result == null)
            yield break;

        Time.Scale = 0;
        result.Open(true, screens.topPage.imagineBattleTimer.timeSpand, GameStageManager.currentDataImagineBattle!);
        yield return result.CoWaitForClose();
        // A pause opened by the key that closed it keeps the time stopped.
        RootUI.ResumeTimeUnlessHeld();
    }
}
