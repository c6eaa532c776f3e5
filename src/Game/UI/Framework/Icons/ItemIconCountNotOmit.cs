namespace Vexlane.Game.UI.Framework;

/// <summary>An item icon that shows every count, also 0 and 1.</summary>
public class ItemIconCountNotOmit : ItemIconCount
{
    public override void SetUIStackCount()
    {
        Log.Info($"(itemData as StackableItemData).stackCount {StackCount}");
        labelNum!.Text = $"X{StackCount}";
    }
}
