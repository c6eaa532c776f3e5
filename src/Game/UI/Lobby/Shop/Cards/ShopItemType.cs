namespace Vexlane;

/// <summary>The role of a shop card.</summary>
public enum ShopItemType : byte
{
    Package,
    Gacha_Normal,
    Gacha_Advanced,
    Goods_Ruvi,
    Goods_Bolt,
    None,
}
