namespace Vexlane.Game.Stage;

/// <summary>A rectangle of a room in which a wave's monsters appear.</summary>
public sealed class EnemySummonAreaData : Component
{
    public AreaData setData { get; set; } = null!;
    public int summonCount { get; set; }
}
