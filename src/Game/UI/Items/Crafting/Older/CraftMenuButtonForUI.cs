namespace Vexlane.Game.UI.Items;

/// <summary>A kind button of the older crafting page, with a mark while anything of its table can be paid.</summary>
public sealed class CraftMenuButtonForUI : ObjectForUI
{
    public SceneObject goCanCraft = null!;
    public Craft.KindTag craftTag;

    /// <summary>Every part button weighs every part recipe, not only those of its kind.</summary>
    public void Init() =>
        goCanCraft.SetActive(
            craftTag.IsMaterial()
                ? TableManager._DATA_ITEM_METRIALMAKE.GetList().GetBundleList().IsHeroCanPayAtLeastOne()
                : TableManager._DATA_ITEM_PART_MAKE.GetList().GetBundleList().IsHeroCanPayAtLeastOne()
        );

    public void Click() => commander.craftPage_legacy.SetCraftTagAndInit(craftTag);
}
