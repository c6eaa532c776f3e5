namespace Vexlane;

/// <summary>The popups of which the menu root tracks the current one.</summary>
public enum PopupType : byte
{
    ShopBuyComplete,
    EquipInfo,
    CombineResult,
    LanguageSelect,
    Rescurrection,
    BattlePause,
    NPCShop,
    AddReward,
    PotalBuy,
    None,
}
