namespace Vexlane.Game.DevTools;

/// <summary>A tile that shows a sprite of a floor or wall palette.</summary>
public abstract class SpritePackAndNameTile<T>
    : PaletteAndIDObserverTile<ObservableSpritePackAndNameData, SpritePackAndNameDataAsPaletteDataObserver, T>
    where T : SpritePackAndNameTile<T>
{
    /// <summary>Sorting order of a tile whose sprite is missing, behind the others.</summary>
    public const int MissingOrder = -1;

    /// <summary>What a cell without a sprite shows; set in the scene.</summary>
    public Sprite? nullSprite;

    bool reportedBare;

    // The values of a collider that the engine adds by itself.
    public override Vector3 GetBoxColliderCenter() =>
        GetComponent<BoxCollider>() is { } box ? box.center : Vector3.Zero;

    public override Vector3 GetBoxColliderSize() => GetComponent<BoxCollider>() is { } box ? box.size : Vector3.One;

    /// <summary>The renderer on the tile's own object; null, reported once, when the tile was made without one.</summary>
    protected SpriteRenderer? OwnRenderer()
    {
        if (GetComponent<SpriteRenderer>() is { } found)
            return found;

        if (!reportedBare)
            Log.Error($"The editor tile {SceneObject.Name} has no sprite renderer, so it shows nothing.");
        reportedBare = true;
        return null;
    }
}
