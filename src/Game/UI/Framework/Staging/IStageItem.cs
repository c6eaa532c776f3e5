namespace Vexlane.Game.UI.Framework;

/// <summary>A view that can be put on a stage with a datum to show.</summary>
public interface IStageItem<TStagingData>
{
    TStagingData GetStagingData();

    void Stage(IStage<TStagingData> stage, TStagingData stagingData);
}
