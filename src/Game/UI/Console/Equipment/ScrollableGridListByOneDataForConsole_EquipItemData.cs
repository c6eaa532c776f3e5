using System.Globalization;

namespace Vexlane.Game.UI.Console;

/// <summary>The console list of stored parts, with its heading: the chosen slot's caption and the count of parts.</summary>
public sealed class ScrollableGridListByOneDataForConsole_EquipItemData
    : ScrollableGridListByOneDataForConsole<EquipItemData>
{
    public override void Apply()
    {
        base.Apply();
        var header = Transform.Parent;
        if (header == null)
            return;

        if (header.FindDeepChild("Label_Title") is { } title && title.GetComponent<Label>() is { } titleLabel)
            titleLabel.Text = GetName();
        if (header.FindDeepChild("Label_Num") is { } count && count.GetComponent<Label>() is { } countLabel)
            countLabel.Text = Math.Max(0, blockList.Count - 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The caption of the slot that was confirmed, or the empty text.</summary>
    public string GetName() =>
        UIRootSwitch.equipment is { } menu && menu.FindPressedSlotRow() is { } row
            ? EquipMent_TagEx.GetCategoryNameByTag(row.tagData) ?? ""
            : "";
}
