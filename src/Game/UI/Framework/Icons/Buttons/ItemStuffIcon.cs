namespace Vexlane.Game.UI.Framework;

/// <summary>Shows a kind of consumable without a button, and hands it to the extensions on its object.</summary>
public sealed class ItemStuffIcon : ObjectForUI
{
    public Image img = null!;

    public Data_Item_StuffRow? dataItemStuff { get; private set; }

    public void Init(Data_Item_StuffRow? dataItemStuff)
    {
        this.dataItemStuff = dataItemStuff;
        this.FindIfEmpty(ref img, "Img");
        img.SpriteName = dataItemStuff?.m_IconName ?? "";
        foreach (var extend in GetComponents<ItemStuffIconExtend>())
            extend.Init(dataItemStuff);
    }
}
