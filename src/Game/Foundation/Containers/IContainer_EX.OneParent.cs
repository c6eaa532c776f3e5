/*
 * Keeps the two records of one link in step: the container's childItemList and the item's
 * parentContainer. AddTo and RemoveFrom first ask the matching Can method, which runs the built-in
 * tests and then the _Custom hooks of both sides, and they return silently on a refusal. After the
 * change both sides are told, the item first on adding and the container first on removal. The
 * list is created on first use, so no set-up call is needed.
 */
namespace Vexlane.Game.Foundation;

public static partial class IContainer_EX
{
    extension<TContainer, TItem>(IContainer<TContainer, TItem> container)
        where TContainer : class, IContainer<TContainer, TItem>
        where TItem : class, IItem<TContainer, TItem>
    {
        public void InitAsIContainer() => container.childItemList ??= [];

        public bool IsFirstInited() => container.childItemList != null;

        public bool CanContainThisItem(TItem item)
        {
            container.InitAsIContainer();
            return !container.childItemList.Contains(item)
                && container.CanContainThisItem_Custom(item)
                && item.CanAddToThisContainer_Custom((TContainer)container);
        }

        public void RemoveAllWhichIsRemovable()
        {
            container.InitAsIContainer();
            RemoveEach(container.childItemList, item => container.CanTakeOutThisItem(item), item => item.RemoveFrom());
        }
    }

    /// <summary>
    /// Accepts a null container so that CanRemoveFromParentContainer can pass on the parent of an
    /// item that has none; the answer is then false.
    /// </summary>
    public static bool CanTakeOutThisItem<TContainer, TItem>(this IContainer<TContainer, TItem>? container, TItem item)
        where TContainer : class, IContainer<TContainer, TItem>
        where TItem : class, IItem<TContainer, TItem>
    {
        if (container == null)
            return false;

        container.InitAsIContainer();
        return item.parentContainer == container
            && container.childItemList.Contains(item)
            && container.CanTakeOutThisItem_Custom(item)
            && item.CanRemoveFromParentContainer_Custom();
    }

    extension<TContainer, TItem>(IItem<TContainer, TItem> item)
        where TContainer : class, IContainer<TContainer, TItem>
        where TItem : class, IItem<TContainer, TItem>
    {
        public bool CanAddToThisContainer(TContainer container) => container.CanContainThisItem((TItem)item);

        public bool CanRemoveFromParentContainer() => item.parentContainer.CanTakeOutThisItem((TItem)item);

        public void AddTo(TContainer container)
        {
            if (!item.CanAddToThisContainer(container))
                return;

            item.parentContainer = container;
            container.childItemList.Add((TItem)item);
            item.OnAddTo();
            // Told after the list has grown: LockHolder counts its children here and raises its
            // lock event when the count is 1.
            container.OnContainItem((TItem)item);
        }

        public void RemoveFrom()
        {
            if (!item.CanRemoveFromParentContainer())
                return;

            var parent = item.parentContainer!;
            parent.childItemList.Remove((TItem)item);
            // The list is already shorter, so LockHolder finds no children when its last Lock
            // leaves, and raises its unlock event.
            parent.OnTakeOutItem((TItem)item);
            item.OnRemoveFrom();
            // Cleared after both callbacks, which can therefore still read the old parent.
            item.parentContainer = null;
        }

        /// <summary>-1 when the item has no place.</summary>
        public int GetIndexFromParent() => item.parentContainer?.childItemList.IndexOf((TItem)item) ?? -1;
    }
}
