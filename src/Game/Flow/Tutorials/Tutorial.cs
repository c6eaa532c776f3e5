namespace Vexlane.Game.Flow;

/// <summary>
/// The tutorial: scripts of <c>Data_Tutorial_Behavior</c> that show panels, make enemies and NPCs and wait for the
/// player, with the counters that the hero, the enemies and the debris report to. No tutorial is ever started, so
/// every flag stays false in play.
/// </summary>
[Singleton("UI Root", "Popup_Tutorial")]
public sealed partial class Tutorial : MBSingleton<Tutorial>, IStandardScriptableTarget
{
    public const int BASIC_MANUAL_TUTORIAL_INDEX = 6;

    // The panels under the tutorial's object.
    public const string TITLE = "01 Title";
    public const string MAIN_SYSTEM = "02 MainSystem";
    public const string EXPLAIN = "03 Explain";
    public const string COMPLETE = "04 Complete";
    public const string TOUCH = "05 Touch";
    public const string ETC = "06 Etc";
    public const string BG = "Bg_BK";

    static bool _tutorialBattleMode;
    static Action? prevBackButtonEvent;

    public ScriptTables ScriptTables => field ??= new();

    /// <summary>Enemies give no rewards, and the hero takes no damage.</summary>
    public static bool tutorialBattleMode
    {
        get => _tutorialBattleMode;
        set =>
            _tutorialBattleMode = GameStageManager.MODE_CannotGetBooty = GameStageManager.MODE_HeroDamageImmune = value;
    }

    public static bool isCountBattle => tutorialBattleMode;

    /// <summary>A tutorial is running.</summary>
    public static bool MODE_Tutorial { get; set; }
    public static bool MODE_CountJump { get; set; }
    public static bool MODE_CollectDebris { get; set; }
    public static bool MODE_CountDodgeMode { get; set; }
    public static bool MODE_CountDodgeBarrior { get; set; }
    public static bool MODE_CountDodgeAttack { get; set; }

    /// <summary>The live enemies that the tutorial has made.</summary>
    public static List<EnemyData> summonedEnemyList { get; private set; } = [];
    public static int enemySummonedCount { get; private set; }
    public static int summonedEnemyKilledCount { get; private set; }
    public static int jumpCount { get; private set; }
    public static int collectDebrisCount { get; private set; }
    public static int _dodgeModeCount { get; set; }
    public static int _dodgeModeBarrior { get; set; }
    public static int _dodgeModeAttack { get; set; }

    /// <summary>Released when a tutorial ends; nothing takes it.</summary>
    public static Lock savePreventLock { get; } = new();

    IStandardScriptableFlow Scripts => ((IStandardScriptableTarget)this).standardScriptableFlow!;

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

    /// <summary>What a running tutorial holds: no loot or damage, and the back key asks to quit it.</summary>
    public static void OnTutorialStartAfterActive()
    {
        tutorialBattleMode = true;
        MODE_Tutorial = true;
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.NullEventOnly;
        prevBackButtonEvent = BackButtonEvent.OnNullWaiterEventCalled;
        BackButtonEvent.OnNullWaiterEventCalled = ShowQuitPopUp;
    }

    /// <summary>Plays a group of the tutorial's script.</summary>
    public void Play(int group) => Scripts.Play(group);

    public IStandardScriptableFlow MakeStandardScriptableFlow() =>
        new StandardScriptableFlow<Tutorial, Data_Tutorial_BehaviorRow>(
            this,
            TableManager._DATA_TUTORIAL_BEHAVIOR.m_Data.Values
        );

    public void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        toAdd.Add("ui", UIObjectCommander.singleton);
        toAdd.Add("gameStageManager", GameStageManager.singleton);
    }

    public void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd) =>
        toAdd.Add(
            new(
                "isHeroOverlapWithNPC",
                null,
                () => (HeroManager.GetFirstHero() is { } hero && hero.heroData.npcDataCollide != null).ToInt()
            )
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        if (singleton != this)
            return;

        summonedEnemyList = [];
        this.InitAsScriptTarget();
    }

    protected override void OnDisable() => Scripts.Stop();

    static void ShowQuitPopUp()
    {
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Normal;
        UIObjectCommander.singleton.commonMsgPopUpBox.Open_YesNo(
            "WILL_YOU_QUIT_TUTORIAL_AND_GO_TO_TITLE".AsKey(),
            yes: static () =>
            {
                singleton.End();
                GameSceneManager.GoToTitleScene();
            },
            no: static () => BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.NullEventOnly,
            depth: QuitPopUpDepth
        );
    }

    void End()
    {
        UIObjectCommander.singleton.cs_enableEvents(default);
        tutorialBattleMode = false;
        MODE_Tutorial = false;
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Normal;
        if (prevBackButtonEvent != null)
            BackButtonEvent.OnNullWaiterEventCalled = prevBackButtonEvent;
        prevBackButtonEvent = null;
        savePreventLock.RemoveFrom();
        SceneObject.SetActive(false);
    }
}
