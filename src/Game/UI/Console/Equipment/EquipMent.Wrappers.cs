/*
 * Supplies the menu's two lists, slots and stored parts, with their entries and fills their rows.
 * The shared base gives a wrapper two parents: its column, and the menu in which it is selected.
 * GetTotalListFunc returns the entries, and ApplyToOneBlockAction binds one entry to a row object
 * and colours it. The stored list depends on the slot list, as it asks the menu for the pressed
 * slot row to know which parts fit.
 */
namespace Vexlane.Game.UI.Console;

public sealed partial class EquipMent
{
    /// <summary>A list of the menu that is also the one child of its column.</summary>
    public abstract class ScrollableGridListByOneDataForConsoleWrapper<T>
        : global::Vexlane.Game.UI.Console.ScrollableGridListByOneDataForConsoleWrapper<T>,
            IItem<PairBlock<T>, ScrollableGridListByOneDataForConsoleWrapper<T>>
    {
        /// <summary>
        /// Kept apart from the inherited parentContainer, which is the menu; the explicit property
        /// below exposes this one through the column's interface alone.
        /// </summary>
        PairBlock<T>? block;

        PairBlock<T>? IItem<PairBlock<T>, ScrollableGridListByOneDataForConsoleWrapper<T>>.parentContainer
        {
            get => block;
            set => block = value;
        }

        public IItem<PairBlock<T>, ScrollableGridListByOneDataForConsoleWrapper<T>> asItemOfPairBlock => this;

        /// <summary>The same wrapper as an entry of the menu's holder list.</summary>
        public IItem_Selectable<ActivableMenu, CheckerboardSelectableMenuItemHolder> asItemOfMenu => this;

        public bool CanAddToThisContainer_Custom(PairBlock<T> container) => true;

        void IItem<PairBlock<T>, ScrollableGridListByOneDataForConsoleWrapper<T>>.OnAddTo() { }

        void IItem<PairBlock<T>, ScrollableGridListByOneDataForConsoleWrapper<T>>.OnRemoveFrom() { }

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>Alternates the block's background by its place in the list.</summary>
        protected static void SetBackground(SceneObject block, int index)
        {
            // Index 0 gets LighterRow, 1 DarkerRow, 2 LighterRow again. A block without a
            // Background child or its Image stays as it is.
            if (block.Transform.Find("Background") is { } background && background.GetComponent<Image>() is { } image)
                image.SpriteName =
                    index % 2 == 0
                        ? ScrollableGridListByOneDataForConsoleItem<T>.LighterRow
                        : ScrollableGridListByOneDataForConsoleItem<T>.DarkerRow;
        }

        /// <summary>
        /// Gives 0 while there is no grid, and -1 for a block that is not in blockList; -1 % 2 is
        /// -1, so such a block takes DarkerRow.
        /// </summary>
        protected int IndexOf(SceneObject block) =>
            scrollableGridListByOneDataForConsole is { } grid ? grid.blockList.IndexOf(block) : 0;
    }

    /// <summary>The ten slots.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_Tag
        : ScrollableGridListByOneDataForConsoleWrapper<Tag>
    {
        // In the enumeration's order; Enum.GetValues would put the weapon slot of value -1 last.
        static readonly Tag[] tags =
        [
            Tag.WeaponSlot0,
            Tag.WeaponSlot1,
            Tag.WeaponSlot2,
            Tag.Head,
            Tag.Body,
            Tag.Engine,
            Tag.Armor,
            Tag.Mobile,
            Tag.Shield,
            Tag.Control,
        ];

        public override List<Tag> GetTotalListFunc() => [.. tags];

        public override void ApplyToOneBlockAction(SceneObject block, Tag tag)
        {
            // Reuses the row component if the block has one, so a block given another entry is
            // bound again and gets no second component.
            block.GetOrAddComponent<ScrollableGridListByOneDataForConsoleItem_Equiping>().Init(tag);
            SetBackground(block, IndexOf(block));
        }

        /// <summary>
        /// Starts on the confirmed slot, so that coming back from the stored list can land where
        /// the player left.
        /// </summary>
        public override Vector2 GetStartSelectPosition() =>
            FindPressedItem() is { } pressed ? FindCoordinate(pressed) : base.GetStartSelectPosition();
    }

    /// <summary>The entry that takes the worn part off, and the stored parts that fit the chosen slot.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_EquipItemData
        : ScrollableGridListByOneDataForConsoleWrapper<EquipItemData>
    {
        public override List<EquipItemData> GetTotalListFunc()
        {
            // The null entry stands for taking the worn part off, so code that handles entries
            // must accept null. Three fitting parts give four entries, with the parts at 1 to 3;
            // without a pressed slot the null entry is alone.
            List<EquipItemData> list = [null!];
            if (parentContainer is EquipMent menu && menu.FindPressedSlotRow() is { } pressed)
                list.AddRange(EquipMent_TagEx.GetToAddrange(pressed.tagData));
            return list;
        }

        public override void ApplyToOneBlockAction(SceneObject block, EquipItemData? item)
        {
            block.GetOrAddComponent<ScrollableGridListByOneDataForConsoleItem_StoredEquipItem>().Init(item);
            SetBackground(block, IndexOf(block));
        }
    }
}
