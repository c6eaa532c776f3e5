/*
 * Holds the two names that find a sprite and caches the sprite itself. GetSprite loads it on
 * demand, while the setters replace names and cache together and report one kind of change to
 * observers.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A sprite named by its atlas and its name there, and loaded on first use.</summary>
public sealed class ObservableSpritePackAndNameData : ObservableList<ObservableSpritePackAndNameData>.Item, ICloneable
{
    [Authored]
    string p = "";

    [Authored]
    string n = "";

    Sprite? sprite;

    public ObservableSpritePackAndNameData() { }

    public ObservableSpritePackAndNameData(string pack, string name) => Init(pack, name);

    public ObservableSpritePackAndNameData(Sprite? sprite) =>
        SpriteAssist.GetTexturePathSpriteName(sprite, out p, out n);

    public enum ChangeType
    {
        Sprite,
    }

    public void Init(string pack, string name)
    {
        this.InitAsObserverable();
        SetPackAndName(pack, name);
    }

    public string GetPack() => p;

    public string GetName() => n;

    /// <summary>
    /// A lookup that finds nothing leaves the cache null, so the next call searches again.
    /// </summary>
    public Sprite? GetSprite() => sprite ??= SpriteAssist.GetSpriteByTexturePathSpriteName(p, n);

    /// <summary>
    /// Reloads at once only when a sprite was already loaded; otherwise the new names wait for
    /// GetSprite.
    /// </summary>
    public void SetPackAndName(string pack, string name)
    {
        (p, n, sprite) = (
            pack,
            name,
            sprite == null ? null : SpriteAssist.GetSpriteByTexturePathSpriteName(pack, name)
        );
        Report((int)ChangeType.Sprite);
    }

    public void SetSprite(Sprite? sprite)
    {
        SpriteAssist.GetTexturePathSpriteName(sprite, out p, out n);
        Change(ref this.sprite, sprite, (int)ChangeType.Sprite);
    }

    public void ChangeSprite(Sprite? sprite)
    {
        if (sprite != this.sprite)
            SetSprite(sprite);
    }

    /// <summary>
    /// The copy shares the loaded sprite but has its own names, and belongs to no list.
    /// </summary>
    public object Clone() => new ObservableSpritePackAndNameData(p, n) { sprite = sprite };

    /// <summary>Describes a change of both names.</summary>
    public sealed record PathAndNameChangeLog(string path, string name);
}
