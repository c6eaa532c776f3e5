namespace Vexlane.Game.UI.Items;

/// <summary>A list that the inventory page keeps and shows nothing in.</summary>
public sealed class EquipItemListForUI : ListForUI
{
    public override void Init() { }

    public override void FillBlock(int id) { }
}
