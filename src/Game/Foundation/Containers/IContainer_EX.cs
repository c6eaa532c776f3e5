/*
 * Tests many-to-many containment, where a link is recorded in both contaningItemList and
 * containerList. The Can methods need the consent of both sides and the agreement of both lists;
 * IContainerItem_EX calls them and makes the changes. RemoveEach is the shared loop for bulk
 * removal, used for one-parent containers too.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Adds, removes and selects items, with the same checks and order of callbacks for every container.</summary>
public static partial class IContainer_EX
{
    public static void InitAsContainer(this IContainer container) => container.contaningItemList ??= [];

    /// <summary>
    /// The null tests stand first because later ones read both lists. A missing list gives false
    /// without the warning that CanTakeOut logs.
    /// </summary>
    public static bool CanContain(this IContainer container, IContainerItem item) =>
        container.contaningItemList != null
        && item.containerList != null
        && container.CanContainAsContainer(item)
        && item.CanContainAsContainerItem(container)
        && !container.contaningItemList.Contains(item)
        && !item.containerList.Contains(container);

    public static bool CanTakeOut(this IContainer container, IContainerItem item) =>
        CheckInitialised(container, item)
        && container.CanTakeOutAsContainer(item)
        && item.CanTakeOutAsContainerItem(container)
        && container.contaningItemList.Contains(item)
        && item.containerList.Contains(container);

    /// <summary>
    /// InitAsContainer must have run: RemoveEach reads the list's count before CanTakeOut could
    /// warn.
    /// </summary>
    public static void RemoveItemsWhichCanTakeOut(this IContainer container) =>
        RemoveEach(
            container.contaningItemList,
            item => CanTakeOut(container, item),
            item => item.RemoveFrom(container)
        );

    internal static bool CheckInitialised(IContainer container, IContainerItem item)
    {
        if (container.contaningItemList == null)
            Log.Warning("초기화 되지 않은 IContainer 사용!");
        else if (item.containerList == null)
            Log.Warning("초기화 되지 않은 IContainerItem 사용!");
        else
            return true;
        return false;
    }

    /// <summary>Walks a list that <paramref name="remove"/> itself shortens.</summary>
    internal static void RemoveEach<T>(List<T> list, Func<T, bool> mayLeave, Action<T> remove)
    {
        // The index moves on just past elements that stay, since a removal slides the next one
        // into place i. With [A, B, C] and B not allowed to leave, A goes, B is passed and C goes.
        // The remove action must really shorten the list, or the loop repeats the same element
        // without end.
        for (var i = 0; i < list.Count; )
        {
            if (mayLeave(list[i]))
                remove(list[i]);
            else
                i++;
        }
    }
}
