namespace Vexlane.Game.UI.Battle;

/// <summary>One offer of an NPC shop, as its screen sees it.</summary>
public interface INPCShopGoodsDataForUI
{
    NPCShopGoodsMoneyType GetNPCShopGoodsMoneyType();

    int GetPrice();

    NPCShopGoodsType GetNPCShopGoodsType();

    int GetAbilityIndex();

    /// <summary>Null for an ability.</summary>
    IItemDataForUI? GetEquipItem();

    int GetCount();
}
