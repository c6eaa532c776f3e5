/*
 * Compares the game with what the previous Update saw, and builds the report from the differences.
 * The constructor starts counting logged errors and Close stops it, so a record has to be closed
 * when its run ends. Update is to be called regularly in between, as damage, blows and progress
 * are known only from one call to the next.
 */
namespace Vexlane.Playtest;

/// <summary>Follows a run for its report, and notices when it stops getting anywhere.</summary>
sealed class RunRecord
{
    const double StuckSeconds = 60;
    const double StalemateSeconds = 45;

    /// <summary>Hurting what a boss keeps summoning looks like progress, so one room has a limit too.</summary>
    const double LongestRoomSeconds = 600;

    readonly DateTime start = Clock.UtcNow;

    RunReport report = new(RunOutcome.Left, GameStageManager.ChapterIndex, 0, 0, 1, 1, 0, 0, 0, 0, 0);
    (int Stage, int State, int Level, int FoeHealth, int Npcs) progress;
    double progressAt;
    double enteredAt;
    /// <summary>
    /// Health at the last Update. It starts at 0, so the first look reads as a gain and not as
    /// damage.
    /// </summary>
    int health;
    int errors;
    BlowWitness? witness;

    public RunRecord() => Log.Written += CountError;

    public bool IsStuck => Now - progressAt > StuckSeconds || Now - enteredAt > LongestRoomSeconds;

    /// <summary>
    /// Sets in before IsStuck, at 45 seconds without progress or 300 on one stage, but only during
    /// a room's battle.
    /// </summary>
    public bool IsStalemate =>
        (Now - progressAt > StalemateSeconds || Now - enteredAt > LongestRoomSeconds / 2)
        && RoomBehaviorManager.battleRoom != null;

    double Now => (Clock.UtcNow - start).TotalSeconds;

    public void Update()
    {
        if (HeroManager.GetFirstHero() is { } hero && hero.heroData.room != null)
            Follow(hero.heroData, hero.SceneObject);
        if (RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf)
            report = report with { Outcome = health > 0 ? RunOutcome.Cleared : RunOutcome.Died };
    }

    /// <summary>
    /// A run that is not over is reported as Stuck, whatever outcome Update has noted.
    /// </summary>
    public RunReport Close(bool isOver)
    {
        Log.Written -= CountError;
        return report with
        {
            Outcome = isOver ? report.Outcome : RunOutcome.Stuck,
            Seconds = (int)Now,
            Errors = errors,
        };
    }

    void Follow(HeroData hero, SceneObject body)
    {
        var isOnFloor = GameStageManager.curState == (int)GameStageManager.State.Play;
        // Falling from 80 to 50 of 100 gives 0.3; healing gives a negative share, which never
        // beats the worst blow.
        var blow = Math.Round((health - hero.hp) / (double)hero.maxHp, 2);
        if (witness == null || witness.SceneObject != body)
            witness = body.AddComponent<BlowWitness>();
        else if (blow > report.WorstBlow)
            report = report with { WorstBlowBy = witness.Describe() };
        // Cleared only after Describe has been asked about the blow.
        witness.Clear(hero.hp);
        report = report with
        {
            Stage = isOnFloor ? hero.GetCurrentStageNumber() : report.Stage,
            Level = hero.level,
            Health = Math.Round(Math.Max(0, hero.GetHpRate()), 2),
            DamageTaken = report.DamageTaken + Math.Max(0, health - hero.hp),
            WorstBlow = Math.Max(report.WorstBlow, blow),
            Bolts = hero.money,
            Items = hero.loots.Count + hero.storedLoots.Count,
        };
        health = hero.hp;

        var foeHealth = hero.room.enemyDataList.Sum(enemy => enemy.hp);
        var current = (report.Stage, GameStageManager.curState, hero.level, foeHealth, NPCManager.npcDataList.Count);
        // Has to be compared before progress is overwritten below, or a new stage would go
        // unnoticed.
        if (current.Stage != progress.Stage)
            enteredAt = Now;
        // Any difference counts as progress, even foes gaining health.
        if (current != progress)
            (progress, progressAt) = (current, Now);
    }

    void CountError(LogLevel level, string message) => errors += level == LogLevel.Error ? 1 : 0;
}
