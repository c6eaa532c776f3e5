/*
 * Splits an upper-wall sprite into two sprites over the same texture and hands them to a pair of
 * renderers. Callers give either names, which are looked up through SpriteAssist, or the sprite
 * itself; both ways end in Cut.
 */
namespace Vexlane.Game.Rooms;

/// <summary>Sprites that are cut from those a layout names.</summary>
public static class SpriteAssistExtra
{
    /// <summary>Cuts a tile of the upper wall into its face and, from the upper eighth, its top.</summary>
    public static class UpWall
    {
        /// <summary>
        /// Keyed by the whole sprite, so walls that use the same tile share one pair of parts.
        /// </summary>
        static readonly Dictionary<Sprite, (Sprite Side, Sprite Top)> cuts = [];

        public static void GetSplitedSpriteByTexturePathSpriteName(
            string texturePath,
            string spriteName,
            out Sprite? spriteSide,
            out Sprite? spriteTop
        )
        {
            spriteSide = spriteTop = null;
            if (texturePath == "")
                return;

            // A missing sprite leaves both parts null, and is logged only when the path came
            // without a sprite name.
            if (SpriteAssist.GetSpriteByTexturePathSpriteName(texturePath, spriteName) is { } whole)
                (spriteSide, spriteTop) = Cut(whole);
            else if (spriteName == "")
                Log.Error($"[Error] texturePath : {texturePath}에 해당하는 이미지 파일이 없습니다!");
        }

        public static void ApplySpriteByTexturePathSpriteName(
            SpriteRenderer sprRdSide,
            SpriteRenderer? sprRdTop,
            string texturePath,
            string spriteName,
            bool canMakeTop = true
        )
        {
            GetSplitedSpriteByTexturePathSpriteName(texturePath, spriteName, out var side, out var top);
            // Without a sprite the renderers keep what they show.
            if (side == null)
                return;

            sprRdSide.sprite = side;
            // sprRdTop may be null only if canMakeTop is false.
            if (canMakeTop)
                sprRdTop!.sprite = top;
        }

        public static void ApplySprite(SpriteRenderer sprRdSide, SpriteRenderer sprRdTop, Sprite toApply) =>
            (sprRdSide.sprite, sprRdTop.sprite) = Cut(toApply);

        static (Sprite Side, Sprite Top) Cut(Sprite whole)
        {
            if (cuts.TryGetValue(whole, out var parts))
                return parts;

            var face = whole.Rect with { Height = whole.Rect.Height * 7 / 8 };
            // Starts where the face ends, so the two do not overlap: at a height of 128 the face
            // takes 112 and the top the other 16.
            var top = whole.Rect with { Y = face.YMax, Height = whole.Rect.Height / 8 };
            return cuts[whole] = (Part(face), Part(top));

            Sprite Part(Rect rect) => new(whole.Texture, rect, Vector2.Zero, whole.PixelsPerUnit) { Name = whole.Name };
        }
    }
}
