using System.Globalization;

namespace Vexlane.Game.Profile;

/// <summary>The icon and texts of a line of a reward or cost list.</summary>
public static class IHaveItemIndexAndStackCountView_EX
{
    public static string UI_GetIconName(this IHaveItemIndexAndStackCountView view) =>
        TableManager._DATA_ITEM.m_Data[view.itemIndex].m_IconName;

    public static string UI_GetStackCount(this IHaveItemIndexAndStackCountView view) =>
        view.stackCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>How many of this material the hero holds; 0 for other kinds and outside a run.</summary>
    public static int GetStoreCount(this IHaveItemIndexAndStackCountView view) =>
        TableManager._DATA_ITEM.GetRow(view.itemIndex)?.m_ItemKind == ItemKind.Material
            ? DataAssist.GetHeroMaterialCount(view.itemIndex)
            : 0;

    public static bool IsStackLargerOrEqualThanStore(this IHaveItemIndexAndStackCountView view) =>
        view.stackCount >= view.GetStoreCount();

    public static string UI_GetStoreCount(this IHaveItemIndexAndStackCountView view) =>
        view.GetStoreCount().ToString(CultureInfo.InvariantCulture);

    public static string UI_GetStackAndStoreCount(this IHaveItemIndexAndStackCountView view) =>
        $"{view.UI_GetStackCount()}/{view.UI_GetStoreCount()}";
}
