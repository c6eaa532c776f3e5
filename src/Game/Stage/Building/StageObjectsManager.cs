namespace Vexlane.Game.Stage;

/// <summary>Builds a floor and tears it down again.</summary>
public sealed class StageObjectsManager
{
    public static readonly Queue<SceneObject> goQueueToClear = [];
    public static readonly Queue<PoolMB> poolMBQueueToClear = [];
}
