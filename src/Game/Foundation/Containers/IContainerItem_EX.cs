/*
 * Joins items to containers in two styles. For IContainerItem the link is kept twice, in the
 * container's contaningItemList and in the item's containerList, and InsertTo and RemoveFrom
 * change both before any callback. Both lists must exist first, through InitAsContainer and
 * InitAsIContainerItem. For IContainerItem<T> there is one parentContainer, and the item edits
 * that parent's list itself in AddToListAndAfter and RemoveFromListAndAfter.
 */
namespace Vexlane.Game.Foundation;

/// <summary>The item's side of containment: joining and leaving, with both sides told in a fixed order.</summary>
public static class IContainerItem_EX
{
    public static void InitAsIContainerItem(this IContainerItem item) => item.containerList ??= [];

    /// <summary>
    /// CheckInitialised goes first to log a warning about a missing list; IContainer_EX.CanContain
    /// alone would just return false.
    /// </summary>
    public static bool CanContain(this IContainerItem item, IContainer container) =>
        IContainer_EX.CheckInitialised(container, item) && IContainer_EX.CanContain(container, item);

    public static bool CanTakeOut(this IContainerItem item, IContainer container) =>
        IContainer_EX.CanTakeOut(container, item);

    /// <summary>Asks only the container; <see cref="CanContain"/> is the full test.</summary>
    public static void AddTo(this IContainerItem item, IContainer container) =>
        item.InsertTo(container.contaningItemList.Count, container);

    public static void InsertTo(this IContainerItem item, int position, IContainer container)
    {
        if (!container.CanContainAsContainer(item))
            return;

        container.contaningItemList.Insert(position, item);
        item.containerList.Add(container);
        // The item hears of joining before the container does; RemoveFrom tells them in the
        // opposite order.
        item.OnItemAdded(container);
        container.OnContainItem(item);
    }

    public static void ChangeTo(this IContainerItem item, int position, IContainer container)
    {
        // With [A, B, C] and position 1, B leaves and the newcomer X takes its place: [A, X, C].
        // If B may not leave, it moves back one place instead: [A, X, B, C].
        container.contaningItemList[position].RemoveFrom(container);
        item.InsertTo(position, container);
    }

    public static void RemoveFrom(this IContainerItem item, IContainer container)
    {
        if (!CanTakeOut(item, container))
            return;

        container.contaningItemList.Remove(item);
        item.containerList.Remove(container);
        container.OnTakeOutItem(item);
        item.OnItemRemoved(container);
    }

    /// <summary>
    /// Also true for an item that is in no container.
    /// </summary>
    public static bool CanRemoveFromAll(this IContainerItem item) =>
        item.containerList.TrueForAll(container => CanTakeOut(item, container));

    /// <summary>Leaves every container, provided that <see cref="CanRemoveFromAll"/> holds.</summary>
    public static void RemoveFromAll(this IContainerItem item) => item.RemoveFromContainersWhichCanTakeOut();

    /// <summary>
    /// RemoveFrom shortens containerList during the walk, which RemoveEach allows for; a container
    /// that cannot be left stays in the list.
    /// </summary>
    public static void RemoveFromContainersWhichCanTakeOut(this IContainerItem item) =>
        IContainer_EX.RemoveEach(item.containerList, container => CanTakeOut(item, container), item.RemoveFrom);

    /// <summary>Forgets containers that are gone, without callbacks.</summary>
    public static void RemoveNullComponentOrSceneObjectContainers(this IContainerItem item) =>
        item.containerList.RemoveAll(container => container is null or EngineObject { IsDestroyed: true });

    extension<T>(IContainerItem<T> item)
        where T : class
    {
        // The present parent is no collision, so ReadyToBeContained alone decides about adding the
        // item there again.
        public bool IsContainerCollision(T container) => item.parentContainer is { } parent && parent != container;

        public bool CanBeContained(T container) =>
            !item.IsContainerCollision(container) && item.ReadyToBeContained(container);

        public bool CanBeTakenOut() => item.parentContainer != null && item.ReadyToBeTakenOut();

        /// <summary>Makes no test: ask <c>CanBeContained</c> first.</summary>
        public void AddTo(T container)
        {
            // Set first, so that AddToListAndAfter, which gets no argument, can find the container
            // here.
            item.parentContainer = container;
            item.AddToListAndAfter();
        }

        /// <summary>Makes no test: ask <c>CanBeTakenOut</c> first.</summary>
        public void RemoveFrom()
        {
            item.RemoveFromListAndAfter();
            // Cleared last, so that RemoveFromListAndAfter can still reach the parent's list.
            item.parentContainer = null;
        }
    }
}
