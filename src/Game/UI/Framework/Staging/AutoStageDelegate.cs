/*
 * Turns a list of data into pooled views: SetStagingDatas stores the list, and ApplyStagingDatas
 * returns the old items to the pool, then rents and stages one per datum in list order.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Shows one pooled item for each datum under a transform, and rebuilds them all at every apply.</summary>
public sealed class AutoStageDelegate<TStageItem, TStagingData>(
    Transform transplantedTransform,
    Func<TStageItem> RentFunc
) : IAutoStage<TStagingData>
    where TStageItem : IStageItem<TStagingData>, IUnstageable, IPoolItem
{
    readonly ListedStageWithTransplantedTransform<TStageItem, TStagingData> listedStage = new(transplantedTransform);
    List<TStagingData> stagingDatas = [];

    public List<TStagingData> GetStagingDatas() => stagingDatas;

    public List<TStageItem> GetStagedItems() => listedStage.GetList();

    public void SetStagingDatas(List<TStagingData> stagingDatas)
    {
        // The caller's list is kept, not copied, so it may be edited in place and shown by calling
        // ApplyStagingDatas.
        this.stagingDatas = stagingDatas;
        ApplyStagingDatas();
    }

    public void ApplyStagingDatas()
    {
        ClearStageItems();
        // Hides whatever else lies under the transform. It must come before the renting, or it
        // would hide the new items too.
        foreach (var child in listedStage.GetTransplantedTransform().Children)
            child.SetActive(false);
        foreach (var datum in stagingDatas)
            RentFunc().Stage(listedStage, datum);
    }

    public void ClearStageItems()
    {
        // Takes the first item each time because Unstage is expected to remove it from this very
        // list, which a foreach would not survive. An item that stayed listed would keep the loop
        // running forever.
        while (GetStagedItems() is [var item, ..])
        {
            item.Unstage();
            item.GiveBack();
        }
    }
}
