namespace Vexlane.Game.Profile;

/// <summary>The player's profile.</summary>
public sealed class SaveManager : MBSingleton<SaveManager>
{
    public int Bolt { get; set; }

    public ItemStoreData<MaterialItemData> MaterialItemStoreData { get; } = new(999);

    public bool Pay(RequiredItemBundle? requiredItemBundle) => throw new NotImplementedException();

    public IItemDataForUI? GetEquipedItemByEquipType(int equipType) => throw new NotImplementedException();
}
