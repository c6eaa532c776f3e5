/*
 * Shows a floor cell's palette sprite on the tile's own renderer, and does nothing if there is
 * none.
 */
namespace Vexlane.Game.DevTools;

/// <summary>A floor tile.</summary>
[CanMakeSceneObjectFromTemplate("Assets/Prefab/floor_tile_object.prefab", isProjectPath = true)]
public sealed class SpritePackAndNameTile_Normal : SpritePackAndNameTile<SpritePackAndNameTile_Normal>
{
    public override DrawLineFaceDirection GetDrawLineFaceDirection() => DrawLineFaceDirection.Up;

    public override void ApplyPaletteData(ObservableSpritePackAndNameData? entry)
    {
        if (OwnRenderer() is not { } shown)
            return;

        // A null entry and an entry without a sprite end alike: nullSprite at order -1, behind
        // tiles at 0.
        var sprite = entry?.GetSprite();
        (shown.sprite, shown.sortingOrder) = sprite != null ? (sprite, 0) : (nullSprite, MissingOrder);
    }
}
