namespace Vexlane.Game.UI.Console;

/// <summary>Binds a console menu to a data list of one column, and takes each block's entry as the grid's entry.</summary>
public abstract class ScrollableGridListByOneDataForConsoleWrapper<T> : CheckerboardSelectableMenuItemHolder
{
    ScrollableGridListByOneDataForConsole<T>? cached;

    public ScrollableGridListByOneDataForConsole<T>? scrollableGridListByOneDataForConsole =>
        cached != null ? cached : cached = GetScrollableGridListByOneDataForConsole();

    public virtual ScrollableGridListByOneDataForConsole<T>? GetScrollableGridListByOneDataForConsole() =>
        parentContainer == null
            ? null
            : parentContainer.GetComponentInChildren<ScrollableGridListByOneDataForConsole<T>>(includeInactive: true);

    public override void Init()
    {
        if (scrollableGridListByOneDataForConsole is { } grid)
            grid.Init(GetTotalListFunc, ApplyToOneBlockAction, 0);
        this.RemoveAllWhichIsRemovable();
        base.Init();
    }

    /// <summary>Builds the list anew, once the wrapper belongs to a menu.</summary>
    public void InitIfParentNotNull()
    {
        if (parentContainer != null)
            Init();
    }

    /// <summary>Builds the list anew and keeps the highlight on the same place, while the list still reaches it.</summary>
    public void InitIfParentNotNullKeepingSelectPosition()
    {
        var kept = selectPostion;
        InitIfParentNotNull();
        selectPostion = kept;
    }

    public override void FillChildItemList()
    {
        if (scrollableGridListByOneDataForConsole is not { } grid)
            return;

        foreach (var block in grid.blockList)
        {
            if (block.GetComponentInChildren<SelectableMenuItem>() is { } entry)
                entry.AddTo(this);
        }
    }

    public override int GetWidth() => 1;

    public abstract List<T> GetTotalListFunc();

    /// <summary>Fills one block from its element.</summary>
    public abstract void ApplyToOneBlockAction(SceneObject block, T? element);
}
