namespace Vexlane.Game.Profile;

/// <summary>An item as icons, popups and reward lists see it. "Enchant" is the screens' word for upgrading a part.</summary>
public interface IItemDataForUI
{
    int GetItemIndex();
    bool IsEquipItem();
    bool IsMaterialItem();
    bool IsBolt();
    bool IsRuvi();
    int GetEquipType();
    int GetStackCount();

    /// <summary>Sets the count; despite the name it does not add.</summary>
    void SetAddStackCount(int count);
    int GetRarity();

    /// <summary>A newly rolled part of the kind that combining this one gives.</summary>
    IItemDataForUI? GetNextRarityItemData();
    string GetName();
    string GetDiscription();
    int GetCurrentEnchantLevel();
    int GetMaxEnchantLevel();

    /// <summary>A copy that is one upgrade ahead.</summary>
    IItemDataForUI? GetNextEnchantLevelItemData();
    bool AreBoltAndMaterialsForEnchantEnough();
    string GetIconName();
    int GetBoltRequiredToEnchant();
    IItemDataForUI? GetMaterialsRequiredToEnchant();
    bool IsHeroEquipThis();
    int GetCombineSpecies();
    int GetMakeOrder();
}
