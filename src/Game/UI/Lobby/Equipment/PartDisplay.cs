namespace Vexlane;

/// <summary>How the lobby's popups show a part.</summary>
public static class PartDisplay
{
    /// <summary>Null for a rarity that has no caption.</summary>
    public static string? RarityCaption(IItemDataForUI item) =>
        item.GetRarity() switch
        {
            1 => "UI_Normal".AsKey(),
            2 => "UI_Masic".AsKey(),
            3 => "UI_Rare".AsKey(),
            4 => "UI_Epic".AsKey(),
            _ => null,
        };

    /// <summary>A line for each stat above 0, made from its name and its value.</summary>
    public static string StatusLines(IItemDataForUI item, string format) =>
        string.Join(
            '\n',
            RootUI.GetItemOptionStr(item).Select(line => SB.FormatStr(format, line.Key.ToString().AsKey(), line.Value))
        );

    /// <summary>A pooled icon with no mark but the enchant level, which ignores the pointer.</summary>
    public static Icon_Equipment RentIcon(IItemDataForUI item, SceneObject parent)
    {
        var icon = UIPool.Instance.GetUIObject(Icon_Equipment.TemplatePath, parent).GetComponent<Icon_Equipment>()!;
        icon.SetAvailableDecoTypes(Icon_Equipment.AvailableDecoType.Enchant);
        icon.Setup(item);
        return icon;
    }

    public static void ReturnIcon(ref SceneObject? icon)
    {
        if (icon != null)
            UIPool.Instance.Return(Icon_Equipment.TemplatePath, icon);
        icon = null;
    }
}
