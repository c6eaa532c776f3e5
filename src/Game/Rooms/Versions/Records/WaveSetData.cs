namespace Vexlane.Game.Rooms;

/// <summary>An older layout's wave, whose kill rate is a percentage.</summary>
public sealed class WaveSetData
{
    public int waveNumber;
    public float nextKillRate;
    public EnemySummonAreaSetData[] enemySummonAreaSetDataArray = [];
}
