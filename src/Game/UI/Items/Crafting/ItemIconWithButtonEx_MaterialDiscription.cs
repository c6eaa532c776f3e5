/*
 * Fills the labels under an item icon from the item given to Init, after the base class has taken
 * it. Labels are looked up once by name and may be missing, and a null item blanks those that
 * exist.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>Adds to an item icon a material's name, description and count.</summary>
public sealed class ItemIconWithButtonEx_MaterialDiscription : ItemIconWithButtonExtend
{
    public Label? labelName;
    public Label? labelDiscription;

    /// <summary>Optional: only an icon with such a child shows the count.</summary>
    public Label? labelCount;
    public Label? labelDropSpace;

    public override void Init(ItemData? itemData)
    {
        base.Init(itemData);
        this.FindIfEmpty(ref labelName, "Label_Name");
        this.FindIfEmpty(ref labelDiscription, "Label_Discription");
        this.FindIfEmpty(ref labelCount, "Label_Count");
        this.FindIfEmpty(ref labelDropSpace, "Label_DropSpace");

        if (labelName != null)
            labelName.Text = itemData != null ? itemData.itemStrName.AsString() : "";
        if (labelDiscription != null)
            labelDiscription.Text = itemData != null ? itemData.itemStrDiscription.AsString() : "";
        // Only stackable items carry a count, so another kind of item clears the label.
        if (labelCount != null)
            labelCount.Text = itemData is StackableItemData stack ? $"{stack.stackCount}" : "";
        // Cleared on each Init, so text already in the label does not show.
        if (labelDropSpace != null)
            labelDropSpace.Text = "";
    }
}
