namespace Vexlane.Game.DevTools;

/// <summary>Watches the NPC places of a room; it makes no objects, so they show nothing.</summary>
public sealed class NpcPosArrayObserver(ObserverbleArray<Vector2>? array)
    : ArrayObserver<Vector2, object>(array, null, null, null, null);
