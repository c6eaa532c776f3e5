namespace Vexlane.Game.Rooms;

/// <summary>Finds the sprites that room layouts name.</summary>
public static class SpriteAssist
{
    public const string PackFolder = "SpritePack/";

    /// <summary>
    /// Without a name, the path is that of a single sprite. Null when there is no such sprite. Rooms ask as they are
    /// made, the lobby's rehearsal among them, so their art is interpreted ahead of the rest.
    /// </summary>
    public static Sprite? GetSpriteByTexturePathSpriteName(string texturePath, string spriteName)
    {
        var sprite =
            spriteName == ""
                ? ResourceCache.sprite.Load(texturePath)
                : Resources.Load<Atlas>(texturePath)?.Find(spriteName);
        if (sprite != null)
            Preloader.Hurry(sprite);
        return sprite;
    }

    /// <summary>A sprite does not know where it came from, so both answers are empty.</summary>
    public static void GetTexturePathSpriteName(Sprite? sprite, out string texturePath, out string spriteName) =>
        texturePath = spriteName = "";
}
