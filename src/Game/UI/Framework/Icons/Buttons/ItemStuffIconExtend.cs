namespace Vexlane.Game.UI.Framework;

/// <summary>Adds to the consumable's plain icon on its object.</summary>
public abstract class ItemStuffIconExtend : ObjectForUI
{
    public Data_Item_StuffRow? dataItemStuff { get; private set; }

    public virtual void Init(Data_Item_StuffRow? dataItemStuff) => this.dataItemStuff = dataItemStuff;
}
