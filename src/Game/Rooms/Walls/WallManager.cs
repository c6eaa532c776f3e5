/*
 * Takes walls and wall pieces from the pool, sets them up and queues them for clearing with the
 * rest of the floor. MakeInvisibleWall reads its prefab through singleton, so a manager's OnCreate
 * must have run before it is called.
 */
namespace Vexlane.Game.Rooms;

/// <summary>Makes a floor's invisible walls, and the pieces that show its visible ones.</summary>
public sealed partial class WallManager : Behaviour
{
    public const string wallSidePath = "Prefab/wall_side";
    public const string wallTopPath = "Prefab/wall_top";

    public WallData wallPrefab = null!;

    public static WallManager singleton { get; private set; } = null!;

    public static WallData MakeInvisibleWall(Vector3 position, Vector3 scale)
    {
        // Kept inactive until its areas have their size, so that it does not come to life with the
        // size of its last use.
        var wall = Pool.GetPooledInstance(singleton.wallPrefab, position, Quaternion.Identity, isActive: false);
        wall.tag = null;
        wall.tf.LocalScale = scale;
        // The areas lie level, so their height value is the depth along Z.
        wall.rigidArea.widthValue = wall.wallArea.widthValue = scale.X;
        wall.rigidArea.heightValue = wall.wallArea.heightValue = scale.Z;
        wall.ShowAreas();
        wall.SceneObject.SetActive(true);
        StageObjectsManager.poolMBQueueToClear.Enqueue(wall);
        wall.isInQueuee = true;
        return wall;
    }

    /// <summary>A level top or an upright face, which lasts until the floor is cleaned.</summary>
    internal static SpriteRenderer MakePiece(bool isTop, Vector3 position)
    {
        var piece = Pool.GetPooledInstance(
            ResourceCache.sceneObject.Load(isTop ? wallTopPath : wallSidePath)!,
            position
        );
        StageObjectsManager.goQueueToClear.Enqueue(piece);
        return piece.GetComponent<SpriteRenderer>()!;
    }

    protected override void OnCreate() => singleton = OneInstance.KeepFirst(singleton, this);
}
