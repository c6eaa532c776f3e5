namespace Vexlane.Game.UI.Battle;

/// <summary>How an offer of an NPC shop is paid.</summary>
public enum NPCShopGoodsMoneyType
{
    None,
    Bolt,
    Ruvi,
    Ad,
}
