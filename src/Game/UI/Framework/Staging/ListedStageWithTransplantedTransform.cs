/*
 * Joins a listed stage to a transform chosen by the caller, for stages that are not components
 * themselves. The inner delegate keeps the list, while StageItemDelegate asks this object for the
 * transform when it parents an item.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>A listed stage that places its items under a given transform.</summary>
public sealed class ListedStageWithTransplantedTransform<TStageItem, TStagingData>
    : IStage<TStagingData>,
        IHaveTransplantedTransform,
        ListedStageDelegate<TStageItem, TStagingData>.IDelegator
    where TStageItem : IStageItem<TStagingData>
{
    readonly ListedStageDelegate<TStageItem, TStagingData> listedStageDelegate;
    readonly Transform transplantedTransform;

    public ListedStageWithTransplantedTransform(Transform transplantedTransform) =>
        (listedStageDelegate, this.transplantedTransform) = (new(this), transplantedTransform);

    public Transform GetTransplantedTransform() => transplantedTransform;

    /// <summary>
    /// The live list, not a copy: it shrinks as items are unstaged, so don't unstage inside a
    /// foreach over it.
    /// </summary>
    public List<TStageItem> GetList() => listedStageDelegate.GetList();

    public void AddToContainerOnly(IStageItem<TStagingData> item) => listedStageDelegate.AddToContainerOnly(item);

    public void RemoveFromContainerOnly(IStageItem<TStagingData> item) =>
        listedStageDelegate.RemoveFromContainerOnly(item);

    public void UpdateAfterItemStaged(IStageItem<TStagingData> item) => listedStageDelegate.UpdateAfterItemStaged(item);

    /// <summary>
    /// The inner delegate calls back here after each staging. Nothing is left to do, since the item
    /// is already listed and parented.
    /// </summary>
    public void _UpdateAfterItemStaged(IStageItem<TStagingData> item) { }
}
