namespace Vexlane.Game.UI.Framework;

/// <summary>Words beside an item icon, which refreshes them whenever its item is set.</summary>
public abstract class ItemIconCommentBlockForUI : ObjectForUI
{
    public ItemIcon itemIcon = null!;

    public abstract void Init();
}
