namespace Vexlane.Game.UI.Framework;

/// <summary>Keeps a stage's items in the order in which they were staged.</summary>
public class ListedStageDelegate<TStageItem, TStagingData>(
    ListedStageDelegate<TStageItem, TStagingData>.IDelegator delegator
) : IStage<TStagingData>
    where TStageItem : IStageItem<TStagingData>
{
    public interface IDelegator
    {
        /// <summary>The argument is the item's staging delegate, not the view that owns it.</summary>
        void _UpdateAfterItemStaged(IStageItem<TStagingData> item);
    }

    readonly List<TStageItem> containter = [];

    public List<TStageItem> GetList() => containter;

    public virtual void AddToContainerOnly(IStageItem<TStagingData> item) => containter.Add((TStageItem)item);

    public virtual void RemoveFromContainerOnly(IStageItem<TStagingData> item) => containter.Remove((TStageItem)item);

    public virtual void UpdateAfterItemStaged(IStageItem<TStagingData> item) => delegator._UpdateAfterItemStaged(item);
}
