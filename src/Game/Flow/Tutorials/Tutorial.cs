namespace Vexlane.Game.Flow;

/// <summary>The tutorial's flags and counters. No tutorial is ever started, so every flag stays false.</summary>
public static class Tutorial
{
    public const int BASIC_MANUAL_TUTORIAL_INDEX = 6;

    public static bool MODE_Tutorial { get; set; }
    public static bool MODE_CountJump { get; set; }
    public static bool MODE_CollectDebris { get; set; }
    public static bool MODE_CountDodgeMode { get; set; }
    public static bool MODE_CountDodgeBarrior { get; set; }
    public static bool MODE_CountDodgeAttack { get; set; }

    /// <summary>Enemies give no rewards, and the hero takes no damage.</summary>
    public static bool tutorialBattleMode
    {
        get;
        set => field = GameStageManager.MODE_CannotGetBooty = GameStageManager.MODE_HeroDamageImmune = value;
    }

    public static bool isCountBattle => tutorialBattleMode;

    public static List<EnemyData> summonedEnemyList { get; } = [];
    public static int enemySummonedCount { get; private set; }
    public static int summonedEnemyKilledCount { get; private set; }
    public static int jumpCount { get; private set; }
    public static int collectDebrisCount { get; private set; }
    public static int _dodgeModeCount { get; private set; }
    public static int _dodgeModeBarrior { get; private set; }
    public static int _dodgeModeAttack { get; private set; }

    /// <summary>Does nothing: the game ships with its tutorials switched off.</summary>
    public static void ActiveAndPlay(int key) { }

    public static void OnEnemySummoned(EnemyData enemy)
    {
        enemySummonedCount++;
        summonedEnemyList.Add(enemy);
    }

    public static void OnSummonedEnemyDeath(EnemyData enemy)
    {
        summonedEnemyKilledCount++;
        summonedEnemyList.Remove(enemy);
    }

    public static void OnHeroJump() => jumpCount++;

    public static void OnHeroCollectDebris() => collectDebrisCount++;

    public static void OnHeroDodgeMode() => _dodgeModeCount++;

    public static void OnHeroDodgeBarrior() => _dodgeModeBarrior++;

    public static void OnHeroDodgeAttack() => _dodgeModeAttack++;
}
