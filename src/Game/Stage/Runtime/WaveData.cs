namespace Vexlane.Game.Stage;

/// <summary>One wave of a room: where its monsters appear, and which they are.</summary>
public sealed class WaveData : Component
{
    public ObserverbleWaveData setData { get; set; } = null!;
    public EnemySummonAreaData[] enemySummonAreaDataArray { get; set; } = [];

    /// <summary>Null until the floor's monsters are shared out.</summary>
    public Dictionary<Data_Floor_MonsterRow, int>? enemySummonAmount { get; set; }

    public int GetTotalSummonAmount()
    {
        // A plain loop, because a fighting room asks on every step.
        var total = 0;
        if (enemySummonAmount != null)
        {
            foreach (var count in enemySummonAmount.Values)
                total += count;
        }
        return total;
    }

    public int GetNextWaveKillCount() => (int)MathF.Ceiling(setData.GetNextKillRate() * GetTotalSummonAmount());
}
