/*
 * Carries a run from floor to floor through a state machine, with the run's state in static
 * members. An entry method first writes the floor, layout and battle, then switches state, because
 * the start of a state reads them. A build passes through Builded, Start and ShowFloorInfo to
 * Play. A transport plays the warp out before it enters Builded again, so the values written for
 * the new floor must last until then.
 */
namespace Vexlane.Game.Flow;

/// <summary>Runs one floor at a time, and holds the state of the run that everyone reads.</summary>
public sealed partial class GameStageManager : MBSingletonFSMPlayer<GameStageManager>, IStandardScriptableTarget
{
    public const int MAX_STANDARD_FLOOR = 60;
    public const int ARCADE_LOBBY_FLOOR_INDEX = 500000;

    /// <summary>The tutorial floor.</summary>
    const int GAME_START_FLOOR = -1;
    const int FirstAdFloor = 5;

    /// <summary>
    /// The numbers are positions in the array that MakeFSMArray returns, so the two must keep the
    /// same order: ShowFloorInfo is 4, the fifth entry there.
    /// </summary>
    public enum State
    {
        Cleaned,
        Builded,
        Start,
        PausedBeforeShowFloorInfo,
        ShowFloorInfo,
        Play,
        TransportEvent,
        Death,
    }

    public enum GameMode
    {
        Story = 1,
        Arcade = 2,
    }

    public enum DebrisSendState
    {
        SendNothing,
        SendLoaded,
        SendCurrent,
    }

    public static event Action? OnTransportEventStartEvent;
    public static event Action? OnTransportEventEndEvent;
    public static event Action? OnPlaceHeroAndStartSettingsEndEvent;

    /// <summary>With the old mode and the new one.</summary>
    public static event Action<GameMode, GameMode>? OnBeforeGameModeSet;

    public static int floor { get; set; }

    /// <summary>
    /// Written by every Transport, one into an imagine battle included, just before floor changes.
    /// </summary>
    public static int prevFloorBeforeTransportToNormalFloor { get; private set; }

    /// <summary>
    /// The highest floor reached: started since the application was, or, from an earlier launch, shown by the
    /// profile's chapter progress.
    /// </summary>
    public static int maxFloor
    {
        // The larger value wins: 12 reached in this session and 30 in the profile give 30.
        get => SaveManager.singleton == null ? field : Math.Max(field, SaveManager.singleton.GetMaxReachedFloor());
        set;
    }

    /// <summary>The floor to return to.</summary>
    public static int savedFloor { get; set; }

    public static int ChapterIndex { get; set; }

    public static bool MODE_CannotGetBooty { get; set; }

    public static bool MODE_HeroDamageImmune { get; set; }

    public static bool canPauseAfterBuild { get; set; }

    public static int moveFloorADCount { get; }

    public static List<object> moveFloorADCountLocks { get; } = [];

    public static DebrisSendState debrisSendState { get; private set; }

    public static List<DebrisDataCopySeed>? debrisCopySeedListCache { get; private set; }

    public static HeroDeathData? heroDeathDataCache { get; private set; }

    public static OpenCloseableUI? pauseUICache { get; private set; }

    /// <summary>Null outside an imagine battle.</summary>
    public static Data_ImagineBattleRow? currentDataImagineBattle { get; set; }

    public static Lock preventSaveLock { get; } = new();

    public static List<int> arcadeClearedFloors { get; } = [];

    public static int requestedArcadeStageIndex { get; set; }

    /// <summary>
    /// Build copies requestedArcadeStageIndex here in arcade mode, so a new request leaves the
    /// stage in play alone until the next build.
    /// </summary>
    public static int arcadeStageIndex { get; set; }

    public static PlayDiary playDiary { get; private set; } = new();

    public static GameMode gameMode
    {
        get;
        set
        {
            // Handlers still read the old mode from gameMode, and are also called when the same
            // mode is written again.
            OnBeforeGameModeSet?.Invoke(field, value);
            field = value;
            if (HeroManager.GetFirstHero() == null)
                BasicPartItemData.RegistBasicItemDatasByGameMode();
        }
    } = GameMode.Story;

    public ScriptTables ScriptTables => field ??= new();

    /// <summary>
    /// Puts a new object in place, so a reference taken earlier goes on showing the old diary.
    /// </summary>
    public static void ClearPlayDiary() => playDiary = new PlayDiary();

    /// <summary>Whether beating this floor's boss ends the story.</summary>
    public static bool IsGoToTitleBossClearEventAniMode() =>
        floor == MAX_STANDARD_FLOOR && !Room.wasBossEventAni10InOnlyOnceEventDataWhenBossEventStart;

    public static Data_Floor_BossRow? GetFinalDataFloorBoss() => DataAssist.GetDataFloorBossByFloor(MAX_STANDARD_FLOOR);

    /// <summary>
    /// Both floors must lie in 5 to 60: 5 to 6 counts, 4 to 5 does not.
    /// </summary>
    public static bool CanCountUpForMoveFloorAD(int currentFloor, int toShowFloor) =>
        currentFloor is >= FirstAdFloor and <= MAX_STANDARD_FLOOR
        && toShowFloor is >= FirstAdFloor and <= MAX_STANDARD_FLOOR;

    /// <summary>
    /// The bits 1 and 2 give 3, which equals neither named mode.
    /// </summary>
    public static GameMode GetAllGameMode() => GameMode.Story | GameMode.Arcade;

    public void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd)
    {
        // Passed as lambdas, so the values are worked out when asked for and not at registration.
        toAdd.Add(new("isImagineBattleMode", null, () => (currentDataImagineBattle != null).ToInt()));
        toAdd.Add(new("savedFloor", null, () => savedFloor));
        toAdd.Add(new("stageFileFloor", null, () => 1));
    }
}
