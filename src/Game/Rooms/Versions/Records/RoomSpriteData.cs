/*
 * Looks up an older layout's sprites once, at construction, and then serves them by slot number.
 */
namespace Vexlane.Game.Rooms;

/// <summary>The loaded wall and door sprites of an older layout.</summary>
public sealed class RoomSpriteData() : IRoomSprites
{
    readonly Sprite?[] sprites = new Sprite?[RoomSpriteSlots.Count];

    /// <summary>
    /// Both path arrays need an entry for each slot, or the indexing throws.
    /// </summary>
    public RoomSpriteData(RoomSpritePathJSONData paths)
        : this()
    {
        for (var i = 0; i < sprites.Length; i++)
            sprites[i] = SpriteAssist.GetSpriteByTexturePathSpriteName(paths.sprPacks[i], paths.sprNames[i]);
    }

    public Sprite? this[RoomSprite slot] => sprites[(int)slot];

    public void Log()
    {
        foreach (var sprite in sprites)
            Engine.Log.Info(sprite?.Name ?? "null");
    }
}
