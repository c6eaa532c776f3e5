namespace Vexlane.Game.Enemies;

/// <summary>The state of an NPC or a debris.</summary>
public sealed class NPCData : PoolMB
{
    public void WriteFromCopySeed(DebrisDataCopySeed seed) => throw new NotImplementedException();
}
