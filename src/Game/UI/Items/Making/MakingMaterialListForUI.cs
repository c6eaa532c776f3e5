namespace Vexlane.Game.UI.Items;

/// <summary>The five material slots of the part chosen on the making page; a slot without a material hides.</summary>
public sealed class MakingMaterialListForUI : ListForUI
{
    public ItemIconPartCmtBlock? iipcb;

    /// <summary>The slots' heading, and the note that stands in their place for a part that takes bolts alone.</summary>
    public SceneObject? heading;

    public SceneObject? noMaterial;

    public void Init(ItemIconPartCmtBlock? block)
    {
        iipcb = block;
        Init();
    }

    public override void Init()
    {
        FillBlocks();
        MaterialSlots.ShowHeading(this, heading, noMaterial, iipcb is { dataItemPartMake: not null });
    }

    public override void FillBlock(int id)
    {
        var recipe = iipcb != null ? iipcb.dataItemPartMake : null;
        MaterialSlots.Fill(blockList[id], recipe != null ? RequiredItemBundle.SlotsOf(recipe) : null);
    }
}
