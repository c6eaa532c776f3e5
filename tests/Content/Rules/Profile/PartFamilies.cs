/*
 * Groups the parts by combine family and checks each family that matters to players: its rarities,
 * its kind and whether rewards give its parts. CheckPart then looks at one part's enchanting
 * steps, look, fever and passive skill. At the end come the upgrade materials and the item texts,
 * which do not depend on the families.
 */
using Vexlane.ContentBuild;

namespace Vexlane.Tests;

/// <summary>Every part that a player can find can be combined, enchanted, seen and understood.</summary>
public sealed class PartFamilies : ContentRule
{
    protected override void Check()
    {
        var found = Rows<Data_RewardRow>().Select(row => row.m_Link_RewardIndex).ToHashSet();
        // A part alone in its family is left out unless a reward gives it, so a basic part outside
        // the rewards needs no other rarities.
        var families = Rows<Data_Item_PartRow>()
            .GroupBy(part => TableManager._DATA_ITEM.GetRow(part.m_UniqueIndex)?.m_CombineSpecies)
            .Where(family => family.Count() > 1 || found.Contains(family.First().m_UniqueIndex));
        foreach (var family in families)
        {
            // Sorting first makes the table order irrelevant; a missing, doubled or foreign rarity
            // each breaks the equality.
            Require(
                family.Select(part => part.m_Rare).Order().SequenceEqual(PartCurves.Rarities),
                family.First(),
                "Its family needs each rarity once."
            );
            foreach (var part in family)
            {
                Require(part.m_PartKind == family.First().m_PartKind, part, "Its family mixes kinds.");
                Require(found.Contains(part.m_UniqueIndex), part, "No reward gives it.");
                CheckPart(part);
            }
        }

        // One row per material is enough, so a missing material is reported once and not for each
        // upgrade that uses it.
        var prices = Rows<Data_Item_Part_UpgradeRow>().DistinctBy(price => price.m_NeedItem01Index);
        foreach (var price in prices.Where(price => price.m_NeedItem01Index != 0))
            Require(found.Contains(price.m_NeedItem01Index), price, "No reward gives its material.");
        // The written row is a JSON object, so [1..] cuts off its own opening brace; another brace
        // must come from a text.
        foreach (var text in Rows<Data_Item_StringRow>())
            Require(!Json.Write(text)[1..].Contains('{'), text, "A {placeholder} was not filled in.");
    }

    void CheckPart(Data_Item_PartRow part)
    {
        Require(
            Rows<Data_Item_Part_StatusRow>()
                .Any(step => step.m_StatGroup == part.m_Link_UpgradeStatus && step.m_StatusMin >= 1),
            part,
            "Enchanting adds nothing to it: its steps are cut to whole numbers."
        );
        Require(part.m_PartKind == PartKind.ArmourModule || part.m_Link_Resource != 0, part, "It has no look.");
        // Comparing the two conditions checks both directions: a weapon without a fever fails, and
        // so does another part with one.
        Require((part.m_PartKind == PartKind.Weapon) == (part.m_Link_Fever != 0), part, "Weapons alone have a fever.");

        var passive = TableManager._DATA_SKILL.GetRow(part.m_Link_PassiveSkill);
        Require((part.m_PartKind == EquipType.Support) == (passive == null), part, "All but robots have a passive.");
        // Past the check above, a part without a passive is a support robot, and the rest reads
        // the passive.
        if (passive == null)
            return;

        // This relies on the order of the SkillType values: the triggered ones start at OnAttack.
        var isTriggered = passive.m_SkillType >= SkillType.OnAttack;
        // An effect that is not a restore of HP or MP makes the passive a buff; a passive with
        // restores alone is not one.
        var isBuff = DataAssist
            .GetDSFListByFuncGroup(passive.m_Link_MyselfFunction)
            .Any(effect => effect.m_FunctionKind is not (SkillRows.RestoreHp or SkillRows.RestoreMp));
        Require(isTriggered || isBuff, part, "A passive that heals needs a trigger that repeats.");
        // m_ValueC must be above 0 for a triggered buff and must not be for other passives.
        Require((isTriggered && isBuff) == passive.m_ValueC > 0, part, "Triggered buffs alone last for seconds.");
        Require(
            passive.m_SkillType is SkillType.Always or SkillType.OnAttack or SkillType.OnBeaten || passive.m_ValueA > 0,
            part,
            "Its passive's trigger needs a number."
        );
    }
}
