/*
 * Shows a gift's sprite with its amount below or beside it as a plain number, and is reused
 * through a static pool. The user calls Rent, then SetDatas, and GiveBack when done.
 */
namespace Vexlane;

/// <summary>The picture and amount of one gift of a chapter reward.</summary>
public sealed class SpriteAndCountIconUI : Component, IPoolItem
{
    static readonly Pool<SpriteAndCountIconUI> pool = new(Make);

    public Label numLabel = null!;
    public Image sprite = null!;

    PoolItemDelegate<SpriteAndCountIconUI> poolItemDelegate = null!;

    public string iconPath { get; private set; } = "";

    public int value { get; private set; }

    public static SpriteAndCountIconUI Rent() => pool.Rent();

    public void GiveBack() => poolItemDelegate.GiveBack();

    /// <summary>
    /// Overwrites both picture and number, so a reused icon keeps nothing of its last gift.
    /// </summary>
    public void SetDatas(string iconPath, int value)
    {
        (this.iconPath, this.value) = (iconPath, value);
        sprite.Sprite = ResourceCache.sprite.Load(iconPath);
        numLabel.Text = SB.Str(value);
    }

    /// <summary>
    /// GiveBack relies on this delegate, which ties the icon to the shared pool.
    /// </summary>
    protected override void OnCreate() => poolItemDelegate = new(pool, this);

    static SpriteAndCountIconUI Make() =>
        ResourceCache
            .sceneObject.Load("Prefab/UI/Sprite_And_Count_Icon_UI")!
            .Clone()
            .GetComponent<SpriteAndCountIconUI>()!;
}
