namespace Vexlane.Game.UI.Framework;

/// <summary>One material of the recipe or upgrade that is chosen on the making or the strengthen page.</summary>
public sealed class ItemIconMaterialCmtBlock : ItemIconCommentBlock
{
    const string ShortColor = "[FF0000FF]";

    /// <summary>The material's place in the price, from 1 to 5.</summary>
    public int id;

    public override void SetUI()
    {
        if (itemData == null || ChosenMaterials() is not { } materials)
        {
            ShowNothing();
            return;
        }

        var needed = materials.ElementAtOrDefault(id - 1);
        var having = needed.itemIndex == 0 ? 0 : hero!.heroData.materialItemStoreData.GetCountById(needed.itemIndex);
        ShowIconOf(itemData);
        labelItemName.Text = itemData.UI_GetNameByCurrentLanguage();
        labelSub.Text = $"{(having < needed.count ? ShortColor : EnoughColor)}{having}/{needed.count}[-]";
    }

    ItemIDAndCount[]? ChosenMaterials()
    {
        // The page in front decides: the other may still hold a choice from its last visit.
        var making = commander.makingPage;
        if (making != null && making.body.ActiveSelf)
            return making.toMake is { dataItemPartMake: { } recipe } ? RequiredItemBundle.SlotsOf(recipe) : null;
        if (commander.strengthenPage == null || commander.strengthenPage.toStrengthen == null)
            return null;

        return DataAssist.GetDataItemPartUpgradeByEquipItemData(commander.strengthenPage.ChosenPart) is { } upgrade
            ? RequiredItemBundle.SlotsOf(upgrade)
            : [];
    }
}
