namespace Vexlane.Game.UI.Framework;

/// <summary>Adds to the consumable's icon button on its object.</summary>
public abstract class ConsumeItemIconWithButtonExtend : ObjectForUI
{
    public Data_Item_StuffRow? itemData { get; private set; }

    public virtual void Init(Data_Item_StuffRow? itemData)
    {
        if (body == null)
            body = SceneObject;
        this.itemData = itemData;
    }
}
