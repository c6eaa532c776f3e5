namespace Vexlane.Game.UI.Framework;

/// <summary>A button that shows an item, and hands it to the extensions on its object.</summary>
public class ItemIconWithButton : IconButtonForUI
{
    public ItemIconWithButtonExtend[] extendsAry = [];

    public ItemData? itemData { get; private set; }

    public virtual void Init(ItemData? itemData, Action? ClickAction)
    {
        Bind(ClickAction);
        if (extendsAry.Length == 0)
            extendsAry = GetComponents<ItemIconWithButtonExtend>();
        this.itemData = itemData;
        foreach (var extend in extendsAry)
            extend.Init(itemData);
        SetIconImgByItemData();
    }

    public void SetIconImgByItemData() => img.SpriteName = itemData?.GetIconName() ?? "";
}
