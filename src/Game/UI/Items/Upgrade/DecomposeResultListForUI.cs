namespace Vexlane.Game.UI.Items;

/// <summary>The materials of a decompose, an icon each with its count.</summary>
public sealed class DecomposeResultListForUI : ScrollableGridListForUI
{
    public List<ItemIDAndCount> resultList = [];

    public void Init(List<ItemIDAndCount> list)
    {
        resultList = list;
        Init();
    }

    public override void Init()
    {
        SetBlockCount(resultList.Count);
        FillBlocks();
    }

    public override void FillBlock(int id) =>
        blockList[id].GetComponent<ItemIconRequiredMaterial>()!.requiredItem = resultList[id];
}
