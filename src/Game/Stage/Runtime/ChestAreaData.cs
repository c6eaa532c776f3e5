namespace Vexlane.Game.Stage;

/// <summary>A rectangle of a room that is set aside for a chest.</summary>
public sealed class ChestAreaData : Component
{
    public AreaData setData { get; set; } = null!;
}
