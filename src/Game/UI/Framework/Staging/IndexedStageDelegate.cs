/*
 * Stores staged items in a dictionary whose key is computed from each item's current datum, and
 * passes the notice after staging on to the owner.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Keeps a stage's items by an index worked out from their data. No two may share one.</summary>
public class IndexedStageDelegate<TIndex, TStageItem, TStagingData>(
    IndexedStageDelegate<TIndex, TStageItem, TStagingData>.IDelegator delegator,
    Func<TStagingData, TIndex> getItemIndexDelegate
) : IStage<TStagingData>
    where TIndex : notnull
    where TStageItem : IStageItem<TStagingData>
{
    public interface IDelegator
    {
        void _UpdateAfterItemStaged(IStageItem<TStagingData> item);
    }

    readonly Dictionary<TIndex, TStageItem> containter = [];

    public Dictionary<TIndex, TStageItem> GetDic() => containter;

    /// <summary>
    /// The item must hold its datum by now, as StageItemDelegate ensures. A key already in use
    /// makes Add throw.
    /// </summary>
    public void AddToContainerOnly(IStageItem<TStagingData> item) => containter.Add(IndexOf(item), (TStageItem)item);

    /// <summary>
    /// The key is worked out again at removal, so a datum whose key changed while staged would
    /// leave the old entry behind.
    /// </summary>
    public void RemoveFromContainerOnly(IStageItem<TStagingData> item) => RemoveFromContainerOnly(IndexOf(item));

    public void RemoveFromContainerOnly(TIndex index) => containter.Remove(index);

    public void UpdateAfterItemStaged(IStageItem<TStagingData> item) => delegator._UpdateAfterItemStaged(item);

    TIndex IndexOf(IStageItem<TStagingData> item) => getItemIndexDelegate(item.GetStagingData());
}
