using System.Globalization;

namespace Vexlane.Game.Foundation;

/// <summary>The interpreter: runs the groups of one behaviour table on one target, row by row.</summary>
public class StandardScriptableFlow<TPlayer, TOriginalRunData>(
    TPlayer target,
    IEnumerable<TOriginalRunData> searchPoolWhenInit
) : ScriptableFlow<TPlayer, int, IScriptData, int, TOriginalRunData>(target), IStandardScriptableFlow
    where TPlayer : Behaviour, IStandardScriptableTarget
    where TOriginalRunData : IScriptData
{
    readonly ExclusiveCoroutinePlayer stateChangeCoroutinePlayer = new(target);

    // These three describe the run whose instant command is executing.
    List<IScriptData>? runDataListCache;
    Dictionary<int, int>? labelDicCache;
    int playPosCache;

    public virtual void GoToLabel(int targetLabel)
    {
        var rows = runDataListCache ?? throw new InvalidOperationException("Only a running command can jump.");
        labelDicCache ??= [];
        if (!labelDicCache.TryGetValue(targetLabel, out playPosCache))
            labelDicCache[targetLabel] = playPosCache = FindLabel(rows, targetLabel);
    }

    public virtual void AddMultiPlay(int id) => oneCoroutinePlayer.multiPlayer.AddPlay(KeyOf(id), MakeIEnumerator(id));

    public virtual void RemoveAndStopMulti(int id) => oneCoroutinePlayer.multiPlayer.RemoveAndStop(KeyOf(id));

    public override void Stop()
    {
        base.Stop();
        stateChangeCoroutinePlayer.Stop();
    }

    /// <summary>Does nothing. To follow the target's state, start <see cref="MakeGroupControlIEnumerator"/>.</summary>
    public void Play(Dictionary<string, int> stateGroupIDDic) { }

    /// <summary>Keeps the group playing that the target's state is mapped to, and never ends.</summary>
    public IEnumerator MakeGroupControlIEnumerator(Dictionary<string, int> stateGroupIDDic)
    {
        Play(stateGroupIDDic[player.rwdata.state]);
        while (true)
        {
            yield return null;
            var group = stateGroupIDDic[player.rwdata.state];
            if (group != recentPlayedKey)
                Play(group);
        }
    }

    protected override IEnumerable<TOriginalRunData> GetSearchPoolWhenInit() => searchPoolWhenInit;

    protected override ConvertableListDic<int, IScriptData, int, TOriginalRunData> GetConvertableListDicWhenInit() =>
        new StandardConvertDic<TOriginalRunData>();

    protected override bool IsRightData(TOriginalRunData runData, int searchKey) => runData.group == searchKey;

    protected override IEnumerator MakeIEnumerator(List<IScriptData> runDataList)
    {
        Dictionary<int, int>? labels = null;

        // A row may stop its own run, as a bullet's does by sending it back to the pool: no further row runs then.
        for (var position = 0; position < runDataList.Count && !Routine.IsRunningOneStopped; position++)
        {
            var row = new ScriptDataAndPlayer(runDataList[position], player);
            if (player.GetMethod(row.command) is not { } method)
            {
                Log.Error(
                    $"[Error] Unknown command \"{row.command}\" in row {row.uniqueIndex} of the script of {player}"
                );
                yield break;
            }

            if (method.SingleWait != null)
                yield return method.SingleWait(row);
            else if (method.makeCorFunc?.Invoke(row) is { } routine)
                yield return routine;

            if (method.action != null)
                RunAction(method.action, row, runDataList, ref labels, ref position);
        }
    }

    void RunAction(
        Action<ScriptDataAndPlayer> action,
        ScriptDataAndPlayer row,
        List<IScriptData> rows,
        ref Dictionary<int, int>? labels,
        ref int position
    )
    {
        // An action can start another run, whose first rows execute inside it.
        var outer = (runDataListCache, labelDicCache, playPosCache);
        (runDataListCache, labelDicCache, playPosCache) = (rows, labels, position);
        try
        {
            action(row);
            (labels, position) = (labelDicCache, playPosCache);
        }
        finally
        {
            (runDataListCache, labelDicCache, playPosCache) = outer;
        }
    }

    /// <summary>A missing label lies past the last row, so that the run ends.</summary>
    static int FindLabel(List<IScriptData> rows, int label)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].command == CommonMethodAdder.LabelCommand && rows[i].number1 == label)
                return i;
        }

        Log.Error($"[Error]라벨 {label}이 없습니다");
        return rows.Count;
    }

    static string KeyOf(int group) => group.ToString(CultureInfo.InvariantCulture);
}
