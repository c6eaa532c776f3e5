namespace Vexlane.Game.UI.Items;

/// <summary>Adds to the icon of a made item its name, count beside the stored count, rarity and kind.</summary>
public sealed class ItemIconWithButtonEx_CraftComplete : ItemIconWithButtonExtend
{
    public Label? labelName;
    public Label? labelNum;
    public Label? labelRarity;
    public Label? labelKind;

    public override void Init(ItemData? itemData)
    {
        base.Init(itemData);
        this.FindIfEmpty(ref labelName, "Label_Name");
        this.FindIfEmpty(ref labelNum, "Label_Num");
        this.FindIfEmpty(ref labelRarity, "Label_Rarity");
        this.FindIfEmpty(ref labelKind, "Label_Kind");

        if (labelName != null)
            labelName.Text = itemData != null ? itemData.itemStrName.AsString() : "";
        if (labelNum != null)
            labelNum.Text = itemData is MaterialItemData material
                ? $"+{material.stackCount}/{StoredCount(material.itemIndex)}"
                : "";
        if (labelRarity != null)
            labelRarity.Text = itemData is EquipItemData part ? part.GetRarity().AsRarityStringAllUpper() ?? "" : "";
        if (labelKind != null)
            labelKind.Text = KindKey(itemData).AsKey();
    }

    // The made stack sits in the run's gains, so it is not counted here.
    int StoredCount(int itemIndex) => hero != null ? hero.heroData.materialItemStoreData.GetCountById(itemIndex) : 0;

    static string KindKey(ItemData? item) =>
        item is EquipItemData part
            ? part.dataItemPart.m_PartKind switch
            {
                PartKind.Weapon => "craft_kind_weapon",
                <= PartKind.Engine => "craft_kind_part",
                _ => "craft_kind_module",
            }
            : "craft_kind_material";
}
