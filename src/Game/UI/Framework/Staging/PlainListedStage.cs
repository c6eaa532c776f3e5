/*
 * Lets a scene object act as a stage by forwarding the container calls to an inner list delegate.
 * Being a component, it is itself the parent that StageItemDelegate gives to staged views, and
 * that delegate detaches them again on unstaging.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>A listed stage that places its items under its own object.</summary>
public class PlainListedStage<TStageItem, TStagingData>
    : Behaviour,
        IStage<TStagingData>,
        ListedStageDelegate<TStageItem, TStagingData>.IDelegator
    where TStageItem : IStageItem<TStagingData>
{
    readonly ListedStageDelegate<TStageItem, TStagingData> listedStageDelegate;

    public PlainListedStage() => listedStageDelegate = new(this);

    public ListedStageDelegate<TStageItem, TStagingData> GetListedStageDelegate() => listedStageDelegate;

    /// <summary>
    /// The live list, which changes as items are staged and unstaged.
    /// </summary>
    public List<TStageItem> GetList() => listedStageDelegate.GetList();

    public void AddToContainerOnly(IStageItem<TStagingData> item) => listedStageDelegate.AddToContainerOnly(item);

    public void RemoveFromContainerOnly(IStageItem<TStagingData> item) =>
        listedStageDelegate.RemoveFromContainerOnly(item);

    public void UpdateAfterItemStaged(IStageItem<TStagingData> item) => listedStageDelegate.UpdateAfterItemStaged(item);

    /// <summary>
    /// Does nothing after a staging, but the delegate requires the callback.
    /// </summary>
    public void _UpdateAfterItemStaged(IStageItem<TStagingData> item) { }
}
