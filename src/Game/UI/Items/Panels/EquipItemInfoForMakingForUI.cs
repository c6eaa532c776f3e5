using System.Text;

namespace Vexlane.Game.UI.Items;

/// <summary>A part's panel on the making page: instead of one part's stats, the range that every made part falls in.</summary>
public sealed class EquipItemInfoForMakingForUI : EquipItemInfoForUI
{
    public override void SetLabelAbility()
    {
        var part = equipItemData!;
        var rows = TableManager._DATA_ITEM_PART_STATUS.m_Data.Values;
        var defaults = rows.Where(row => row.m_StatGroup == part.dataItemPart.m_Link_DefaultStatus).ToList();
        var options = rows.Where(row => row.m_StatGroup == part.dataItemPart.m_Link_OptionStatus).ToList();

        var text = new StringBuilder();
        AppendLines(text, defaults, withChance: false);
        AppendLines(text, options, withChance: true);
        text.Append(part.UI_GetDiscriptionByCurrentLanguage());
        labelAbility!.Text = text.ToString();
    }

    /// <summary>A line for each shown kind, in kind order; of several rows of a kind, the first in table order.</summary>
    static void AppendLines(StringBuilder text, List<Data_Item_Part_StatusRow> group, bool withChance)
    {
        for (var kind = 1; kind <= ShownStats.Count; kind++)
        {
            var row = group.Find(row => row.m_StatusKind == kind);
            if (row == null)
                continue;

            var key = ShownStats[kind - 1];
            text.Append(DirectText(key)).Append(' ').Append(RangeText(row, IsPercent(key)));
            if (withChance)
                text.Append(" (").Append(row.m_OptionProb).Append("%)");
            text.Append('\n');
        }
    }

    /// <summary>The bounds as the table gives them, in their order.</summary>
    public static string RangeText(Data_Item_Part_StatusRow row, bool isPercent)
    {
        var unit = isPercent ? "%" : "";
        var min = Number(row.m_StatusMin);
        return row.m_StatusMin == row.m_StatusMax ? min + unit : $"{min}{unit}~{Number(row.m_StatusMax)}{unit}";
    }
}
