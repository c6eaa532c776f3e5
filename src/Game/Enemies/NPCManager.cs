/*
 * Declares how an NPC or a debris is made from an index, a position bias and a room position.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Makes and tracks NPCs and debris.</summary>
public sealed class NPCManager : Behaviour
{
    public static NPCData MakeDebris(
        int npcIndex,
        Vector2 positionBias,
        Vector2 roomPosition,
        List<ItemData>? itemDataList
    ) => throw new NotImplementedException();

    public static NPCData? Make(int npcIndex, Vector3 positionBias, Vector3 roomPosition, bool enqueue) =>
        throw new NotImplementedException();
}
