namespace Vexlane.Game.UI.Framework;

/// <summary>A button that shows a kind of consumable, and hands it to the extensions on its object.</summary>
public sealed class ConsumeItemIconWithButton : IconButtonForUI
{
    public ConsumeItemIconWithButtonExtend[] extendsAry = [];

    public Data_Item_StuffRow? itemData { get; private set; }

    public void Init(Data_Item_StuffRow? itemData, Action? ClickAction)
    {
        Bind(ClickAction);
        if (extendsAry.Length == 0)
            extendsAry = GetComponents<ConsumeItemIconWithButtonExtend>();
        this.itemData = itemData;
        foreach (var extend in extendsAry)
            extend.Init(itemData);
        SetIconImgByItemData();
    }

    public void SetIconImgByItemData() => img.SpriteName = itemData?.m_IconName ?? "";
}
