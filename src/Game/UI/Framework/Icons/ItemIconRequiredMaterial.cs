namespace Vexlane.Game.UI.Framework;

/// <summary>The icon of one material of a price.</summary>
public sealed class ItemIconRequiredMaterial : ItemIcon
{
    /// <summary>Must name a stackable item.</summary>
    public ItemIDAndCount requiredItem
    {
        get;
        set
        {
            field = value;
            itemData = value.toItemData();
        }
    }

    /// <summary>Also shows the count, on the icon's count label where it has one.</summary>
    public override void SetUI()
    {
        base.SetUI();
        var count = this.FindWidget<Label>("LabelList/Label_Num");
        if (count != null)
            count.Text = itemData != null ? $"x{requiredItem.count}" : "";
    }
}
