namespace Vexlane.Game.UI.Items;

/// <summary>The five material slots of the part chosen on the making page; a slot without a material hides.</summary>
public sealed class MakingMaterialListForUI : ListForUI
{
    public ItemIconPartCmtBlock? iipcb;

    public void Init(ItemIconPartCmtBlock? block)
    {
        iipcb = block;
        Init();
    }

    public override void Init() => FillBlocks();

    public override void FillBlock(int id)
    {
        var recipe = iipcb != null ? iipcb.dataItemPartMake : null;
        MaterialSlots.Fill(blockList[id], recipe != null ? RequiredItemBundle.SlotsOf(recipe) : null);
    }
}
