namespace Vexlane.Game.UI.Framework;

/// <summary>A list whose blocks are copies of one template in a grid.</summary>
public abstract class GridListForUI : ListForUI
{
    public SceneObject toCopy = null!;
    public Grid grid = null!;

    public virtual void SetBlockCount(int count) => Resize(grid, count, _ => toCopy);

    public virtual void Init(int count)
    {
        SetBlockCount(count);
        FillBlocks();
    }

    public void RepositionGrid() => grid.Reposition();

    protected override void OnEnable()
    {
        if (grid != null)
            SetAside(toCopy, grid);
        else
            toCopy.SetActive(false);
    }
}
