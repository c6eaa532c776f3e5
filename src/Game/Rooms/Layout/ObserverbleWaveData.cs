namespace Vexlane.Game.Rooms;

/// <summary>A wave of enemies, as the list of the areas in which they appear.</summary>
public sealed class ObserverbleWaveData : ObservableList<AreaData>, ObservableList<ObserverbleWaveData>.IContainerItem
{
    [Authored]
    int waveNumber;

    [Authored]
    float nextKillRate = 1;

    public enum ObserverbleWaveChangeType
    {
        SetWaveNumber = 101,
        SetNextKillRate,
    }

    public ObservableList<ObserverbleWaveData>? parentContainer { get; set; }

    public int GetWaveNumber() => waveNumber;

    /// <summary>The share of the wave, from 0 to 1, that must die before the next one comes.</summary>
    public float GetNextKillRate() => nextKillRate;

    public void SetWaveNumber(int value) => Change(ref waveNumber, value, (int)ObserverbleWaveChangeType.SetWaveNumber);

    public void SetNextKillRate(float value) =>
        Change(ref nextKillRate, value, (int)ObserverbleWaveChangeType.SetNextKillRate);

    public bool ReadyToBeContained(ObservableList<ObserverbleWaveData> container) => true;

    public void AddToListAndAfter() => parentContainer!.GetList().Add(this);

    public bool ReadyToBeTakenOut() => true;

    public void RemoveFromListAndAfter() => parentContainer!.GetList().Remove(this);
}
