namespace Vexlane.Game.Rooms;

/// <summary>Finds the sprites that room layouts name.</summary>
public static class SpriteAssist
{
    public const string PackFolder = "SpritePack/";

    /// <summary>Without a name, the path is that of a single sprite. Null when there is no such sprite.</summary>
    public static Sprite? GetSpriteByTexturePathSpriteName(string texturePath, string spriteName) =>
        spriteName == ""
            ? ResourceCache.sprite.Load(texturePath)
            : Resources.Load<Atlas>(texturePath)?.Find(spriteName);

    /// <summary>A sprite does not know where it came from, so both answers are empty.</summary>
    public static void GetTexturePathSpriteName(Sprite? sprite, out string texturePath, out string spriteName) =>
        texturePath = spriteName = "";
}
