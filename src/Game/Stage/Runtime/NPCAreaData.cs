namespace Vexlane.Game.Stage;

/// <summary>A rectangle of a room that is set aside for an NPC.</summary>
public sealed class NPCAreaData : Component
{
    public NPCAreaSetData setData { get; set; } = null!;
}
