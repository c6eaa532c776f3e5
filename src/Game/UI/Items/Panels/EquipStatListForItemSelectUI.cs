namespace Vexlane.Game.UI.Items;

/// <summary>The rows of a part's stats. The last row comes from the second template when it is the special ability.</summary>
public sealed class EquipStatListForItemSelectUI : GridListWithMultCopyTargetsForUI
{
    const int StatRowTemplate = 0;
    const int SpecialRowTemplate = 1;

    public int amount;
    public bool hasSpecialAbility;

    // The panel's own lists, held and not copied.
    public List<string> strListInfoName = [];
    public List<string> strListInfoContent = [];
    public List<string> strListInfoType = [];
    public bool isShowCompare;
    public AbilityMetaData.ShowAbilityByCachedType showCompareType;

    public void Init(
        bool hasSpecialAbility,
        List<string> types,
        List<string> names,
        List<string> contents,
        bool isShowCompare,
        AbilityMetaData.ShowAbilityByCachedType showCompareType
    )
    {
        (this.hasSpecialAbility, strListInfoType, strListInfoName, strListInfoContent) = (
            hasSpecialAbility,
            types,
            names,
            contents
        );
        (this.isShowCompare, this.showCompareType, amount) = (isShowCompare, showCompareType, names.Count);
        Init();
    }

    /// <summary>Remade whole, so that no row keeps the template of an earlier fill.</summary>
    public override void Init()
    {
        SetBlockCount(0, BlockIdToCopyId);
        SetBlockCount(amount, BlockIdToCopyId);
        FillBlocks();
    }

    public int BlockIdToCopyId(int id) => hasSpecialAbility && id >= amount - 1 ? SpecialRowTemplate : StatRowTemplate;

    public override void FillBlock(int id) =>
        blockList[id]
            .GetComponent<EquipmentItemOneInfoBarForUI>()!
            .Init(strListInfoName[id], strListInfoContent[id], strListInfoType[id], isShowCompare, showCompareType);
}
