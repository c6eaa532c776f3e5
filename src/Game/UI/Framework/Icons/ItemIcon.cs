namespace Vexlane.Game.UI.Framework;

/// <summary>Shows one item by its icon, with an optional block of words beside it.</summary>
public class ItemIcon : ObjectForUI
{
    public Image img = null!;
    public Image bg = null!;
    public ItemIconCommentBlockForUI? commentBlock;

    ItemData? m_ItemData;

    /// <summary>Setting it shows the item; null clears the icon.</summary>
    public ItemData? itemData
    {
        get => m_ItemData;
        set
        {
            m_ItemData = value;
            Refresh();
        }
    }

    /// <summary>Finds the parts that the template has not named.</summary>
    public virtual void Init()
    {
        this.FindIfEmpty(ref img, "Img");
        this.FindIfEmpty(ref bg, "Bg");
    }

    public virtual void SetUI()
    {
        ShowIconOf(itemData);
        if (commentBlock != null)
            commentBlock.Init();
        img.SetActive(true);
    }

    public virtual void Click() { }

    protected void Refresh()
    {
        if (img == null)
            Init();
        SetUI();
    }

    protected void ShowIconOf(ItemData? item) => img.SpriteName = item?.GetIconName() ?? "";

    /// <summary>Null for an empty slot, and while no hero is in play.</summary>
    protected EquipItemData? EquippedIn(int slot) => hero != null ? hero.heroData.GetEquipItemByID(slot) : null;
}
