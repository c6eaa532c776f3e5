namespace Vexlane.Game.UI.Framework;

/// <summary>The inventory icon that marks a part whose next upgrade the hero can pay.</summary>
public sealed class ItemIconInven : ItemIconInvenBase
{
    /// <summary>A part was clicked. The flag says that it was by the info button of the drop mode.</summary>
    public event Action<ItemIconInven, bool>? PartClicked;

    public override void SetCanStrengthenEnable() =>
        Show(
            goCanStrengthen,
            hero != null
                && hero.CheckCanPay(((EquipItemData)itemData!).GetRequiredItemBundleForUpgrade(), falseIfNull: true)
        );

    public override void Click() => Report(isDropMode: false);

    public void InfoButton() => Report(isDropMode: true);

    void Report(bool isDropMode)
    {
        if (itemData is EquipItemData)
            PartClicked?.Invoke(this, isDropMode);
    }
}
