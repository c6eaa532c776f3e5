namespace Vexlane.Game.UI.Items;

/// <summary>A page on which the player chooses a recipe for a part.</summary>
public abstract class MakingPageForUI : PageForUI
{
    public ItemIconPartCmtBlock? toMake { get; private set; }

    public virtual void Making_SetToMake(ItemIconPartCmtBlock block) => toMake = block;
}
