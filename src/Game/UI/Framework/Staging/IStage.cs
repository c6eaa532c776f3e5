namespace Vexlane.Game.UI.Framework;

/// <summary>A container of view items, each of which shows one datum.</summary>
public interface IStage<TStagingData>
{
    void AddToContainerOnly(IStageItem<TStagingData> item);

    void RemoveFromContainerOnly(IStageItem<TStagingData> item);

    void UpdateAfterItemStaged(IStageItem<TStagingData> item);
}
