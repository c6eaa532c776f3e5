/*
 * Runs a room's battle from the first wave to its clearing or the boss's defeat. On each step
 * State3FixedUpdate summons a wave if one is asked for, takes the dead off the list, and then
 * either calls the next wave or ends the battle. Enemies from waves, skills and the tutorial all
 * join through Enlist, and leave through Unlist, which settles the counts; a boss that falls in a
 * boss room is the exception. The list, the summonings and the counts must therefore change
 * together.
 */
namespace Vexlane.Game.Stage;

// Waves, summons and the counting of kills.
public sealed partial class Room
{
    /// <summary>
    /// Limits the skill summons listed at one time, not over the battle, as Unlist frees a slot.
    /// </summary>
    const int MaxSkillSummons = 10;
    const float AlertSeconds = 0.8f;
    const float SummonDelaySeconds = 0.72f;

    /// <summary>What each listed enemy was when it was listed, as the pool may hand a dead one out again.</summary>
    readonly Dictionary<EnemyData, Summoning> summonings = [];

    /// <summary>
    /// Set when a wave falls due and used up by MakeEnemys at the start of the next step.
    /// </summary>
    bool isNeedToMakeEnemys;

    /// <summary>
    /// An index into waveDataArray, from 0. It stops at the last wave, because only earlier ones
    /// call for another.
    /// </summary>
    public int wave { get; private set; }

    /// <summary>The kills that count toward the next wave.</summary>
    public int killCount { get; private set; }

    public int summonBySkillCount { get; private set; }

    public int GetLevelBySituation(int level) => GameStageManager.currentDataImagineBattle?.GetMonsterLevel() ?? level;

    public void AddEnemyFromSkill(EnemyData enemy)
    {
        // Must come before the limit is checked: if this enemy is a listed one back from the pool,
        // its old entry may hold the slot that it now needs.
        CountEarlierLife(enemy);
        if (!enemy.isSummonedFromSkill || summonBySkillCount >= MaxSkillSummons)
        {
            Pool.DisposePooledInstance(enemy);
            return;
        }

        Summon(enemy);
        summonBySkillCount++;
    }

    public void AddEnemyFromTutorial(EnemyData enemy)
    {
        if (enemy.isSummonedFromTutorial)
            Summon(enemy);
        else
            Pool.DisposePooledInstance(enemy);
    }

    /// <summary>Marks the enemy's place, and lets it appear there a little later.</summary>
    public IEnumerator summon(EnemyData enemy)
    {
        var times = enemy.setData;
        yield return AnimPattern.None(times.alertAndSummonStartTime);
        EffectManager.MakeZombieAlert(enemy.Transform.Position.XZ(), times.aleartTime);
        yield return AnimPattern.None(times.summonDelayTime);
        enemy.SceneObject.SetActive(true);
    }

    public void KillAllSummonedEnemies()
    {
        // By index, because a death may summon more.
        for (var i = 0; i < enemyDataList.Count; i++)
        {
            var enemy = enemyDataList[i];
            if (!enemy.isSummonedFromSkill)
                continue;

            // The routine must stop before the enemy goes back to the pool, or it would later
            // switch on an enemy that is no longer in this battle.
            StopRoutine(Unlist(enemy).Routine);
            if (!enemy.isDeath && enemy.SceneObject.ActiveSelf)
                enemy.GetComponent<EnemyCommander>()!.Death();
            else if (!enemy.isDeath)
                Pool.DisposePooledInstance(enemy);
            // A death may have changed the list, so the search starts over. Each round takes one
            // enemy off, which brings it to an end.
            i = -1;
        }
    }

    static EnemySetData SpawnRecord(int enemyIndex, Vector2 point, int level) =>
        new EnemySetData()
            .SetWorldPositionXZ(point.X, point.Y)
            .SetEnemyIndex(enemyIndex)
            .SetAlertRelatedTime(AlertSeconds, 0, SummonDelaySeconds)
            .SetLevel(level);

    /// <summary>
    /// Enemies already listed stay listed. One that leaves after the reset would push the skill
    /// count below zero, which Unlist prevents.
    /// </summary>
    void ResetCounts() => wave = killCount = summonBySkillCount = 0;

    void State3FixedUpdate()
    {
        // Summoning comes before the checks below, so the list is not found empty merely because
        // the wave has yet to appear.
        if (isNeedToMakeEnemys)
            MakeEnemys();

        for (var i = 0; i < enemyDataList.Count; i++)
        {
            var enemy = enemyDataList[i];
            if (!enemy.isDeath)
                continue;

            if (dataFloorRoom.m_RoomKind == RoomKind.Boss && enemy.isBoss)
            {
                // The boss skips Unlist and so adds no kill. Returning here also keeps the room
                // from being cleared in the same step.
                enemyDataList.RemoveAt(i);
                fsm.ReserveTransState((int)State.BossDefeated);
                return;
            }
            Unlist(enemy);
            // The next enemy has moved into this place, so the index steps back to avoid passing
            // over it.
            i--;
        }

        // With three waves, 0 and 1 lead on to another, while wave 2 ends only when the list is
        // empty, skill summons included.
        if (wave < waveDataArray.Length - 1)
        {
            CallNextWaveIfDue();
        }
        else if (enemyDataList.Count == 0)
        {
            RoomScreens.ShowClearBanner();
            fsm.ReserveTransState((int)State.Cleared);
        }
    }

    void CallNextWaveIfDue()
    {
        var current = waveDataArray[wave];
        var needed = current.GetNextWaveKillCount();

        // An empty room moves on whatever the rate, so that a bad one cannot lock the hero in.
        if (enemyDataList.Count > 0 && (current.setData.GetNextKillRate() <= 0 || killCount < needed))
            return;

        // Surplus kills carry over: 10 kills with 8 needed leave 2. An empty room that moves on
        // with 3 of 8 starts again from 0, not -5.
        killCount = Math.Max(0, killCount - needed);
        wave++;
        isNeedToMakeEnemys = true;
    }

    void MakeEnemys()
    {
        // First, so that a fault in one enemy does not summon the wave again on every step.
        isNeedToMakeEnemys = false;
        // The boss joins the first wave. It is made inactive because the summon routine switches
        // it on after the alert.
        if (IsBossToCome)
            Summon(MakeBoss(Vector2.Zero, active: false));

        if (wave < waveDataArray.Length)
        {
            foreach (var (row, count) in waveDataArray[wave].enemySummonAmount ?? [])
            {
                for (var i = 0; i < count; i++)
                {
                    var record = SpawnRecord(
                        row.m_Link_Monster,
                        SummonPoint(waveDataArray[wave]),
                        GetLevelBySituation(row.m_MonsterLevel)
                    );
                    Summon(EnemyManager.MakeEnemy(record, Transform.Position, false, this));
                }
            }
        }
        RoomScreens.RebuildEnemyBars(show: true);
    }

    Vector2 SummonPoint(WaveData current)
    {
        var areas = current.enemySummonAreaDataArray;
        if (areas.Length == 0)
        {
            Log.Error(
                $"[Error] Data_Floor_Room에서 인덱스가{dataFloorRoom.m_UniqueIndex}인 방의 Wave{current.setData.GetWaveNumber()}에서 몬스터 소환 영역이 없습니다!"
            );
            // The wave still appears, at the zero point, so the battle can go on.
            return Vector2.Zero;
        }

        var area = areas[Rng.Range(0, areas.Length)].setData;
        return area.GetPos() + RandomPointWithin(area.GetSize());
    }

    void ReportWavesWithoutMonsters()
    {
        foreach (var bare in waveDataArray.Where(each => each.enemySummonAmount == null))
        {
            Log.Error(
                $"[Error] Wave {bare.setData.GetWaveNumber()} of DATA_FLOOR_ROOM row {dataFloorRoom.m_UniqueIndex} was given no monsters."
            );
            // An empty list keeps the same wave from being reported again.
            bare.enemySummonAmount = [];
        }
    }

    void Summon(EnemyData? enemy)
    {
        if (enemy != null)
            Enlist(enemy, StartRoutine(summon(enemy)));
    }

    void Enlist(EnemyData enemy, Routine? appearing = null)
    {
        // Must run before the enemy is added, or it would find the new entry and count a living
        // enemy as dead.
        CountEarlierLife(enemy);
        enemy.room = this;
        enemyDataList.Add(enemy);
        summonings[enemy] = new(enemy.isSummonedFromSkill, enemy.isSummonedFromTutorial, appearing);
    }

    /// <summary>An enemy that is still listed died since the last step, and has come back from the pool.</summary>
    void CountEarlierLife(EnemyData enemy)
    {
        if (enemyDataList.Contains(enemy))
            Unlist(enemy);
    }

    /// <summary>
    /// Goes by the record made at listing, since the enemy's own flags may already belong to its
    /// next life. Call it only for a listed enemy: without a record both flags are false, and a
    /// kill is counted.
    /// </summary>
    Summoning Unlist(EnemyData enemy)
    {
        enemyDataList.Remove(enemy);
        summonings.Remove(enemy, out var summoning);
        if (summoning.BySkill)
            summonBySkillCount = Math.Max(0, summonBySkillCount - 1);
        else if (!summoning.ByTutorial)
            killCount++;
        return summoning;
    }

    readonly record struct Summoning(bool BySkill, bool ByTutorial, Routine? Routine);
}
