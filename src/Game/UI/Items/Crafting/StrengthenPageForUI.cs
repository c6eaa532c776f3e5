namespace Vexlane.Game.UI.Items;

/// <summary>A page on which the player chooses a part to upgrade.</summary>
public abstract class StrengthenPageForUI : PageForUI
{
    public ItemIconShowEquip? toStrengthen { get; private set; }

    public virtual void Strengthen_SetToMake(ItemIconShowEquip iise) => toStrengthen = iise;
}
