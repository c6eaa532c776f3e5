namespace Vexlane.Game.UI.Framework;

/// <summary>A grid list in which each new block's template is chosen by the block's index.</summary>
public abstract class GridListWithMultCopyTargetsForUI : ListForUI
{
    public List<SceneObject> listToCopy = [];
    public Grid grid = null!;

    public virtual void SetBlockCount(int count, Func<int, int> templateIndexOfBlock) =>
        Resize(grid, count, id => listToCopy[templateIndexOfBlock(id)]);

    public void RepositionGrid() => grid.Reposition();

    protected override void OnEnable() => listToCopy.ForEach(template => SetAside(template, grid));
}
