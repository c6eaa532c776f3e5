/*
 * Draws one sprite pack entry with two renderers, the tile's own and the one on its first child,
 * and clears both when neither the entry nor the fallback gives a sprite. A tile whose child has
 * no renderer logs an error and is left unchanged.
 */
namespace Vexlane.Game.DevTools;

/// <summary>A tile of an upper wall: its face on the tile, and the top eighth of its sprite on its first child.</summary>
[CanMakeSceneObjectFromTemplate("Assets/Prefab/wall_tile_object.prefab", isProjectPath = true)]
public sealed class SpritePackAndNameTile_Split : SpritePackAndNameTile<SpritePackAndNameTile_Split>
{
    public override DrawLineFaceDirection GetDrawLineFaceDirection() => DrawLineFaceDirection.Front;

    public override void ApplyPaletteData(ObservableSpritePackAndNameData? entry)
    {
        var top = Transform.ChildCount > 0 ? Transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
        if (OwnRenderer() is not { } side)
            return;
        if (top == null)
        {
            Log.Error($"The editor wall tile {SceneObject.Name} has no child with a sprite renderer for its top.");
            return;
        }

        var sprite = entry?.GetSprite();
        if ((sprite ?? nullSprite) is { } shown)
            SpriteAssistExtra.UpWall.ApplySprite(side, top, shown);
        else
            (side.sprite, top.sprite) = (null, null);
        // The test is on the entry's own sprite, so a tile that shows the nullSprite fallback
        // still gets MissingOrder. Inactive renderers get the order too.
        foreach (var renderer in GetSpriteRenderersToChange())
            renderer.sortingOrder = sprite == null ? MissingOrder : 0;
    }

    public SpriteRenderer[] GetSpriteRenderersToChange() => GetComponentsInChildren<SpriteRenderer>(true);
}
