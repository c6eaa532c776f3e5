/*
 * Stores a grid as cell ids into a palette, and turns a cell or an id into the side and top
 * sprites of an upper wall.
 */
namespace Vexlane.Game.Rooms;

/// <summary>An older layout's tile grid, whose palette is two lists of the same length.</summary>
public class TileGridJSONData
{
    public int unitX;
    public int unitY;
    public List<string> sprPacks = [];
    public List<string> sprNames = [];
    public List<int> tileSpriteIDs = [];

    public void GetSpritesBySpriteIndex(int id, out Sprite? side, out Sprite? top)
    {
        // A negative id marks a bare cell, which has no palette entry to index.
        var (pack, name) = id < 0 ? ("", "") : (sprPacks[id], sprNames[id]);
        SpriteAssistExtra.UpWall.GetSplitedSpriteByTexturePathSpriteName(pack, name, out side, out top);
    }

    public void GetSpritesByPositionIndex(int cell, out Sprite? side, out Sprite? top) =>
        GetSpritesBySpriteIndex(tileSpriteIDs[cell], out side, out top);

    /// <summary>
    /// Indexes the palette with the id as it is, so callers must leave out negative ids first.
    /// </summary>
    public void ApplySpriteBySpriteIndex(SpriteRenderer side, SpriteRenderer? top, int id) =>
        SpriteAssistExtra.UpWall.ApplySpriteByTexturePathSpriteName(side, top, sprPacks[id], sprNames[id], top != null);

    public void ApplySpriteByPositionIndex(SpriteRenderer side, SpriteRenderer? top, int cell) =>
        ApplySpriteBySpriteIndex(side, top, tileSpriteIDs[cell]);
}
