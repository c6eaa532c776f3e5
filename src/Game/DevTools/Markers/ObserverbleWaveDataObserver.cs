namespace Vexlane.Game.DevTools;

/// <summary>The observer of one wave: it shows the wave's summon areas, and belongs to the wave list's observer.</summary>
public sealed class ObserverbleWaveDataObserver
    : ObserverbleAreaDataObserver,
        ListObserver<ObserverbleWaveData, ObserverbleWaveDataObserver>.IMadeByThis
{
    ListObserver<ObserverbleWaveData, ObserverbleWaveDataObserver>? _listObserverWhichMakeThis;

    public ListObserver<ObserverbleWaveData, ObserverbleWaveDataObserver>? listObserverWhichMakeThis
    {
        get => _listObserverWhichMakeThis;
        set => _listObserverWhichMakeThis = value;
    }
}
