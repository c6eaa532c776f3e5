/*
 * Lets the player put the highlighted consumable into one of three quick slots. Item.boardState
 * selects this holder when a consumable is confirmed, while the consumables list keeps its own
 * selected row. Confirm on a slot reads that row back, stores its id in the hero's data under the
 * slot's index and sets boardState to return to the list. The icons are read from the hero's data
 * in OnFrame, so storing an id needs no refresh call.
 */
namespace Vexlane.Game.UI.Console;

public sealed partial class Item
{
    /// <summary>The three quick consumable slots; back returns to the consumables without a change.</summary>
    public sealed class CheckerboardSelectableMenuItemHolder_ItemSlot
        : CheckerboardSelectableMenuItemHolder,
            IBackButtonEventWaiter
    {
        const int SlotCount = 3;

        public override void FillChildItemList()
        {
            // The scene objects count from one, Ico01 to Ico03, and are added in ascending order
            // because slotIndex comes from the place in the holder.
            for (var slot = 1; slot <= SlotCount; slot++)
            {
                var carrier = parentContainer!.Transform.FindDeepChild($"ItemSlot/Ico{slot:00}")!.SceneObject;
                carrier.AddComponent<SelectableMenuItem>().AddTo(this);
            }
        }

        public override int GetWidth() => SlotCount;

        public override void OnSelected() => this.Regist();

        public override void OnUnselected() => this.Unregist();

        public void OnCalledAsBackButtonEventTarget()
        {
            if (parentContainer is Item menu)
                menu.boardState = BoardState.ConsumeItemID;
        }

        /// <summary>One quick slot: its consumable's icon, or the empty mark.</summary>
        public sealed class SelectableMenuItem : global::Vexlane.Game.UI.Console.SelectableMenuItem
        {
            const int Empty = -1;

            /// <summary>The slot's place among the three.</summary>
            public int slotIndex;

            public override void OnAddTo()
            {
                base.OnAddTo();
                slotIndex = this.GetIndexFromParent();
            }

            protected override void OnFrame()
            {
                if (parentContainer == null)
                    return;

                var hero = HeroManager.GetFirstHero();
                var slots = hero == null ? null : hero.heroData.consumeItemStuffStoreSlot;
                // A missing hero, a missing list or a list too short for this slot gives Empty:
                // with two stored ids, slotIndex 2 gives -1, which skips the table lookup and
                // shows the empty mark. An id without a table row shows it too.
                var id = slots != null && slotIndex < slots.Count ? slots[slotIndex] : Empty;
                var icon = Transform.Find("Img_Item")!;
                var row = id < 0 ? null : TableManager._DATA_ITEM_STUFF.GetRow(id);
                icon.SetActive(row != null);
                Transform.Find("Empty")!.SetActive(row == null);
                if (row != null)
                    icon.GetComponent<Image>()!.SpriteName = row.m_IconName;
            }

            protected override void SelectStart() { }

            protected override void UnselectStart() => Transform.Find("Selet")!.SetActive(false);

            protected override void SelectUpdate()
            {
                base.SelectUpdate();
                // The slot can stay selected within its holder after the focus moves to a list, so
                // the mark is cleared while another holder is the menu's selected one.
                if (menu != null && menu.selectedChildItem != parentContainer)
                    Transform.Find("Selet")!.SetActive(false);
            }

            protected override void SelectUpdateWhenOpenAndActiveAndSelected()
            {
                Transform.Find("Selet")!.SetActive(true);
                if (!VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next) || menu is not Item items)
                    return;

                var hero = HeroManager.GetFirstHero();
                // Without a hero or a highlighted consumable nothing is stored, but the focus
                // still returns to the list.
                if (
                    hero != null
                    && items.consumeItemIDWrapper?.FindItemBySelectPostion()
                        is ScrollableGridListByOneDataForConsoleItem_ConsumeItemID row
                )
                    hero.heroData.SetConsumeItemStuffStoreSlot(slotIndex, row.consumeItemID);
                items.boardState = BoardState.ConsumeItemID;
            }
        }
    }
}
