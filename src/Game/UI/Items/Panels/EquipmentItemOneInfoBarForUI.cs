namespace Vexlane.Game.UI.Items;

/// <summary>One row of a part's stats: its name, its value and how it compares.</summary>
public sealed class EquipmentItemOneInfoBarForUI : ObjectForUI
{
    public Label labelInfoName = null!;
    public Label labelInfoContent = null!;
    public Label? labelCompare;
    public string strInfoType = "";
    public AbilityMetaData.ShowAbilityByCachedType showCompareType;

    public void Init(
        string name,
        string content,
        string type,
        bool isShowCompare,
        AbilityMetaData.ShowAbilityByCachedType showCompareType
    )
    {
        (labelInfoName.Text, labelInfoContent.Text, strInfoType) = (name, content, type);
        if (labelCompare != null)
            labelCompare.enabled = isShowCompare;
        this.showCompareType = showCompareType;
        if (labelCompare == null || !labelCompare.enabled)
            return;

        // A comparison needs both parts; an enchant's gain needs none, so that a part whose slot is empty shows it too.
        var isComparing = showCompareType == AbilityMetaData.ShowAbilityByCachedType.EquipCompare;
        labelCompare.Text =
            !AbilityMetaData.Contains(type)
            || isComparing && (AbilityMetaData.compareBaseCache == null || AbilityMetaData.toCompareCache == null)
                ? ""
                : AbilityMetaData.Get(type)!.GetAbilityStringWithCache(showCompareType, isColored: true);
    }
}
