/*
 * Checks the NPC and shop tables in two passes. The first gathers the NPC keys that floors place
 * and the floor numbers that exist, then tests every NPC's figure and, for portals, the behaviours
 * and the target floor. The second walks each shop's goods group and compares the abilities on
 * offer with idleAbilities and cappedAbilities.
 */
namespace Vexlane.Tests;

/// <summary>NPCs can be touched, lead somewhere, and sell nothing that harms the buyer.</summary>
public sealed class NpcRules : ContentRule
{
    const int AbilityGoods = 1;

    /// <summary>Tested by exact level, so that one copy too many switches them off or adds nothing.</summary>
    static readonly int[] cappedAbilities = [1, 2, 3, 4, 5, 6, 13, 14, 15, 16, 17, 18, 21];
    static readonly int[] idleAbilities = [19, 20, 26];

    protected override void Check()
    {
        var placed = Rows<Data_Floor_NPCRow>()
            .SelectMany(row =>
                new[] { row.m_Link_NPC01, row.m_Link_NPC02, row.m_Link_NPC03, row.m_Link_NPC04, row.m_Link_NPC05 }
            )
            .ToHashSet();
        var floors = Rows<Data_Floor_RoomRow>().Select(room => room.m_Floor).ToHashSet();
        foreach (var npc in Rows<Data_Character_NPCRow>())
        {
            var figureKey = TableManager._DATA_CHARACTER.GetRow(npc.m_UniqueIndex)?.m_Link_Resource ?? 0;
            var figure = TableManager._DATA_CHARACTER_FIGURE.GetRow(figureKey);
            // The pattern also fails on null, so an NPC without a figure row is reported here too.
            Require(figure is { m_CharAreaWidth: > 0, m_CharAreaHeight: > 0 }, npc, "Its figure has no area to touch.");
            if (npc.m_NPCKInd != NPCKind.Portal)
                continue;

            Require(
                npc is { m_ApproachBehavior: "portal", m_InteractionBehavior: "portal" },
                npc,
                "A portal's routine stands in both columns."
            );
            // A portal that no floor row places may name a floor that does not exist.
            Require(
                !placed.Contains(npc.m_UniqueIndex) || floors.Contains(npc.m_NPCValue01),
                npc,
                "It is placed, but its floor does not exist."
            );
        }

        foreach (var shop in Rows<Data_ShopRow>())
        foreach (var goods in Rows<Data_Shop_GoodsRow>().Where(goods => goods.m_Group == shop.m_LinkGoodsGroup))
        {
            // Goods of another list type give an empty array, which passes both checks below, as
            // their indexes are not taken for abilities.
            int[] abilities =
                goods.m_ListType == AbilityGoods ? [goods.m_GoodsIndex1, goods.m_GoodsIndex2, goods.m_GoodsIndex3] : [];
            Require(!abilities.Intersect(idleAbilities).Any(), goods, "It offers an ability that does nothing.");
            Require(
                shop.m_Type == ShopType.Upgrade || !abilities.Intersect(cappedAbilities).Any(),
                goods,
                "Merchants ignore top levels, so they sell only abilities that stack."
            );
        }
    }
}
