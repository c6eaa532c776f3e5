/*
 * Lays floors from pooled parts, either as a grid of sprite tiles or as one stretched quad. The
 * room overload reads size, palette and ids from the room's data, the string overload looks its
 * sprites up by name, and both end in the grid overload, which does the placing. Its tiles go into
 * StageObjectsManager.goQueueToClear, from which they return to the pool. The static methods reach
 * their prefabs through singleton, so OnCreate must have run first.
 */
namespace Vexlane.Game.Stage;

/// <summary>Lays the floor tiles of rooms and aisles.</summary>
public sealed class FloorManager : Behaviour
{
    const string TilePath = "Prefab/floor_tile";

    public FloorBuildData floorPrefab = null!;

    /// <summary>The sprites that a floor quad can show.</summary>
    public Sprite[] materialArray = [];

    SceneObject floorTilePrefab = null!;

    public static FloorManager singleton { get; private set; } = null!;

    /// <summary>Lays a grid around a centre. Its ids run row by row from the near edge, and a negative one is a gap.</summary>
    public static List<SceneObject> MakeFloor(
        Vector3 position,
        int unitX,
        int unitY,
        IReadOnlyList<Sprite?> sprites,
        IReadOnlyList<int> tileSpriteIDs
    )
    {
        var cell = new Vector3(RoomJSONData.uWidth, 0, RoomJSONData.uHeight);
        // Half the grid's size comes off the centre, so a tile's position is the low x and z
        // corner of its cell: two columns stand at -1 and 0 cell widths from the centre.
        var corner = position - cell * new Vector3(unitX, 0, unitY) / 2;
        List<SceneObject> tiles = [];
        for (var column = 0; column < unitX; column++)
        {
            for (var row = 0; row < unitY; row++)
            {
                var id = tileSpriteIDs[column + row * unitX];
                if (id < 0)
                    continue;

                var tile = Pool.GetPooledInstance(
                    singleton.floorTilePrefab,
                    corner + cell * new Vector3(column, 0, row)
                );
                StageObjectsManager.goQueueToClear.Enqueue(tile);
                tile.GetComponent<SpriteRenderer>()!.sprite = sprites[id];
                tiles.Add(tile);
            }
        }
        return tiles;
    }

    public static List<SceneObject> MakeFloor(Vector3 position, RoomJSONData roomSetJSONData)
    {
        var grid = roomSetJSONData.floorTileGrid;
        var sprites = grid.GetPalette().GetList().ConvertAll(entry => entry.GetSprite());
        return MakeFloor(
            position,
            roomSetJSONData.GetRoomX(),
            roomSetJSONData.GetRoomY(),
            sprites,
            grid.GetPaletteIDsOfTiles()
        );
    }

    /// <summary>
    /// Zip pairs pack and name by index and stops at the shorter array, so no id may reach that
    /// length.
    /// </summary>
    public static List<SceneObject> MakeFloor(
        Vector3 position,
        int unitX,
        int unitY,
        string[] sprPackes,
        string[] sprNames,
        int[] tileSpriteIDs
    ) =>
        MakeFloor(
            position,
            unitX,
            unitY,
            [.. sprPackes.Zip(sprNames, SpriteAssist.GetSpriteByTexturePathSpriteName)],
            tileSpriteIDs
        );

    /// <summary>Unlike tiles, a quad stays when the floor is cleaned.</summary>
    public static void MakeFloor(Vector3 position, Vector3 localScale, int materialIndex)
    {
        // Taken inactive so that scale and sprite are set before it shows; the renderer search
        // must then include inactive objects.
        var quad = Pool.GetPooledInstance(singleton.floorPrefab, position, Quaternion.Identity, isActive: false);
        quad.tf.LocalScale = localScale;
        quad.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!.sprite = singleton.materialArray[
            materialIndex
        ];
        quad.SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        floorTilePrefab = Template.Load(TilePath)!;
        singleton = OneInstance.KeepFirst(singleton, this);
    }
}
