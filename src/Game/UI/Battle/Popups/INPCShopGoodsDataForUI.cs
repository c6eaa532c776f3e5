namespace Vexlane.Game.UI.Battle;

/// <summary>One offer of an NPC shop, as its screen sees it.</summary>
public interface INPCShopGoodsDataForUI;
