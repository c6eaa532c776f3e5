/*
 * Keeps the state of the run in static properties, which callers read and write without an
 * instance; the script tables alone belong to the instance. Writing a property only stores the
 * value: a new floor or curState starts no transition by itself.
 */
namespace Vexlane.Game.Flow;

/// <summary>The floor state machine, and the state of the run that everyone reads.</summary>
public sealed partial class GameStageManager : MBSingleton<GameStageManager>, IStandardScriptableTarget
{
    public enum GameMode
    {
        Story = 1,
        Arcade = 2,
    }

    public static bool MODE_CannotGetBooty { get; set; }

    public static int ChapterIndex { get; set; }

    /// <summary>
    /// Made on the first read and kept from then on.
    /// </summary>
    public ScriptTables ScriptTables => field ??= new();

    public static void TransportToNormalFloor(int aFloor) => throw new NotImplementedException();

    public static int floor { get; set; }

    /// <summary>
    /// Needs its initial value, since the modes count from 1 and a default of 0 would name none.
    /// </summary>
    public static GameMode gameMode { get; set; } = GameMode.Story;

    public static Data_ImagineBattleRow? currentDataImagineBattle { get; set; }

    public const int ARCADE_LOBBY_FLOOR_INDEX = 500000;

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

    /// <summary>
    /// A State as its number, so comparisons need a cast; it begins at 0, Cleaned.
    /// </summary>
    public static int curState { get; set; }

    public static bool IsGoToTitleBossClearEventAniMode() => throw new NotImplementedException();

    public static void TransportToNormalSavedFloor() => throw new NotImplementedException();

    public static int savedFloor { get; set; }

    public static List<int> arcadeClearedFloors { get; } = [];

    public static bool MODE_HeroDamageImmune { get; set; }

    public static PlayDiary playDiary { get; private set; } = new();

    public static void GoDeathState(HeroDeathData? heroDeathData) => throw new NotImplementedException();
}
