/*
 * Adds a single selection, selectedChildItem, to one-parent containers. Selection changes go
 * through Select and UnselectSelected, so the old child hears OnUnselected before the new one
 * hears OnSelected. AddTo and RemoveFrom wrap the IItem versions, reached by a cast, and add the
 * selection steps. The item's compile-time type picks the version, so code that knows it just as
 * an IItem leaves the selection alone.
 */
namespace Vexlane.Game.Foundation;

public static partial class IContainer_EX
{
    extension<TContainer, TItem>(IContainer_Selectable<TContainer, TItem> container)
        where TContainer : class, IContainer_Selectable<TContainer, TItem>
        where TItem : class, IItem_Selectable<TContainer, TItem>
    {
        public void Select(TItem item)
        {
            // Selecting the current child again therefore runs its OnUnselected and then its
            // OnSelected.
            container.UnselectSelected();
            container.selectedChildItem = item;
            item.OnSelected();
        }

        public void Select(int index)
        {
            // An index out of range is ignored; SelectLeftAllowRound relies on this for an empty
            // list, where it passes -1.
            if (container.childItemList is { } children && index >= 0 && index < children.Count)
                container.Select(children[index]);
        }

        public void UnselectSelected()
        {
            container.selectedChildItem?.OnUnselected();
            container.selectedChildItem = null;
        }

        public void SelectLeftAllowRound()
        {
            // Of 3 children, index 2 goes to 1, and index 0 wraps to 2. A selected item missing
            // from the list also leads to the last child.
            if (container is { childItemList: { } children, selectedChildItem: { } selected })
                container.Select(children.IndexOf(selected) is var index and > 0 ? index - 1 : children.Count - 1);
        }

        public void SelectRightAllowRound()
        {
            // The count test keeps the remainder from dividing by zero. Of 3 children, index 2
            // gives 3 % 3 = 0, the first.
            if (container is { childItemList: { Count: > 0 } children, selectedChildItem: { } selected })
                container.Select((children.IndexOf(selected) + 1) % children.Count);
        }
    }

    extension<TContainer, TItem>(IItem_Selectable<TContainer, TItem> item)
        where TContainer : class, IContainer_Selectable<TContainer, TItem>
        where TItem : class, IItem_Selectable<TContainer, TItem>
    {
        public bool IsSelected() => item.parentContainer?.selectedChildItem == item;

        /// <summary>A container's first child becomes its selection.</summary>
        public void AddTo(TContainer container)
        {
            ((IItem<TContainer, TItem>)item).AddTo(container);
            // The pattern matches exactly one child; the comparison covers a refused AddTo, after
            // which that child may be another item.
            if (container.childItemList is [var only] && only == item)
                container.Select(only);
            else
                item.OnUnselected();
        }

        public void RemoveFrom()
        {
            // Must precede the removal, which clears parentContainer. No other child takes over
            // the selection.
            if (item.IsSelected())
                item.parentContainer!.UnselectSelected();
            ((IItem<TContainer, TItem>)item).RemoveFrom();
        }
    }
}
