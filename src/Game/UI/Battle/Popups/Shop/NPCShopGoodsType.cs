namespace Vexlane.Game.UI.Battle;

/// <summary>What an offer of an NPC shop gives.</summary>
public enum NPCShopGoodsType
{
    Ability,

    /// <summary>A part or a material.</summary>
    EquipItem,
}
