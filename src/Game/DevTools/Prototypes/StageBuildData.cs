namespace Vexlane.Game.DevTools;

/// <summary>A floor number with what the stage builder needs to make it.</summary>
public sealed class StageBuildData(int floor, StageObjectsMakeData stageObjectsMakeData)
{
    public int floor = floor;
    public StageObjectsMakeData stageObjectsMakeData = stageObjectsMakeData;
}
