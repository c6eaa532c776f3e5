/*
 * Gives each row of the list one block, the block's number being the row's index. InitWithValue
 * stores the rows before Init counts and fills the blocks.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The parts that a making NPC makes, a block for each of its rows.</summary>
public sealed class MakingItemScrollGridForUI : ScrollableGridListForUI
{
    public List<Data_Character_NPC_PartMakeRow> npcPartMakeList = [];

    public void InitWithValue(List<Data_Character_NPC_PartMakeRow> rows)
    {
        npcPartMakeList = rows;
        Init();
    }

    public override void Init()
    {
        SetBlockCount(npcPartMakeList.Count);
        FillBlocks();
    }

    public override void FillBlock(int id) => FillBlockOn(blockList[id], id);

    public override void FillBlockOn(SceneObject block, int id)
    {
        var icon = block.GetComponentInChildren<ItemIconPartCmtBlock>(includeInactive: true)!;
        // The row only links to a recipe; when that is not found, both fields are set to null,
        // which also clears what the block showed before.
        var recipe = TableManager._DATA_ITEM_PART_MAKE.GetRow(npcPartMakeList[id].m_Link_PartMake);
        icon.dataItemPartMake = recipe;
        icon.itemData = recipe != null ? ItemDataManager.Make(recipe.m_Link_MakeItem) : null;
    }
}
