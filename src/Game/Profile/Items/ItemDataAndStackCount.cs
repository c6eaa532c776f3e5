namespace Vexlane.Game.Profile;

/// <summary>An item with a count that is kept outside it.</summary>
public sealed class ItemDataAndStackCount<TItemData>(TItemData itemData)
{
    int stackCount;

    public TItemData GetItemData() => itemData;

    public int GetStackCount() => stackCount;

    public void SetStackCount(int count) => stackCount = count;
}
