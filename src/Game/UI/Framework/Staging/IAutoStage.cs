namespace Vexlane.Game.UI.Framework;

/// <summary>A stage that shows one item for each datum of a list.</summary>
public interface IAutoStage<TStagingData>
{
    void SetStagingDatas(List<TStagingData> stagingDatas);

    List<TStagingData> GetStagingDatas();
}
