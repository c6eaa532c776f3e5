namespace Vexlane.Game.UI.Framework;

/// <summary>Shows more about the item of the icon button on its object.</summary>
public abstract class ItemIconWithButtonExtend : ObjectForUI
{
    public virtual void Init(ItemData? itemData)
    {
        if (body == null)
            body = SceneObject;
    }
}
