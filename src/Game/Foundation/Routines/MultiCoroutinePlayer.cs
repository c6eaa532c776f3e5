namespace Vexlane.Game.Foundation;

/// <summary>Runs routines side by side under text keys. One that ends stays listed until its key is removed.</summary>
public class MultiCoroutinePlayer(Behaviour player) : CoroutinePlayer(player)
{
    Dictionary<string, List<IEnumerator>>? _playDic;

    public Dictionary<string, List<IEnumerator>> playDic => _playDic ??= [];

    public Routine AddPlay(string key, IEnumerator routine)
    {
        if (!playDic.TryGetValue(key, out var routines))
            playDic[key] = routines = [];
        routines.Add(routine);
        return player.StartRoutine(routine);
    }

    public void RemoveAndStop(string key)
    {
        if (playDic.Remove(key, out var routines))
            StopAll(routines);
    }

    public Routine RemoveAndAddPlay(string key, IEnumerator routine)
    {
        RemoveAndStop(key);
        return AddPlay(key, routine);
    }

    public void RemoveAndStopAll()
    {
        // Stopping a routine runs none of its code, so the keys cannot change under the loop.
        foreach (var (_, routines) in playDic)
            StopAll(routines);
        playDic.Clear();
    }

    void StopAll(List<IEnumerator> routines)
    {
        foreach (var routine in routines)
            player.StopRoutine(routine);
    }
}
