namespace Vexlane.Game.UI.Framework;

/// <summary>A list of blocks, each of which is filled by its index.</summary>
public abstract class ListForUI : ObjectForUI
{
    public List<SceneObject> blockList = [];

    /// <summary>Fills the whole list.</summary>
    public abstract void Init();

    public abstract void FillBlock(int id);

    public virtual void FillBlocks() => FillBlocks(FillBlock);

    public void FillBlocks(Action<int> fill)
    {
        for (var id = 0; id < blockList.Count; id++)
            fill(id);
    }

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("enableOnlyFirst", _ => EnableOnlyFirst()));
        toAdd.Add(new("enableAll", _ => SetBlocksEnable(true)));
        toAdd.Add(
            StandardScriptMethod.OfRoutine(
                "waitForFirstButtonTouch",
                _ => blockList[0].GetComponent<ObjectForUI>()!.WaitForTouch()
            )
        );
    }

    /// <summary>Hides a block template and takes it out of the grid, which must not count it.</summary>
    protected static void SetAside(SceneObject template, Grid grid)
    {
        if (template.Transform.Parent == grid.Transform)
            template.Transform.SetParent(grid.Transform.Parent);
        template.SetActive(false);
    }

    /// <summary>Adds copies at the end or destroys the last blocks. The others keep their contents.</summary>
    protected void Resize(Grid grid, int count, Func<int, SceneObject> templateOfBlock)
    {
        while (blockList.Count < count)
        {
            var block = templateOfBlock(blockList.Count).Clone(grid.Transform);
            block.SetActive(true);
            blockList.Add(block);
        }

        while (blockList.Count > count)
        {
            // It lasts until the end of the frame, and must take no cell meanwhile.
            blockList[^1].SetActive(false);
            blockList[^1].Destroy();
            blockList.RemoveAt(blockList.Count - 1);
        }

        grid.Reposition();
    }

    void EnableOnlyFirst()
    {
        SetBlocksEnable(false);
        SetBlockEnable(blockList[0], true);
    }

    void SetBlocksEnable(bool isEnable) => blockList.ForEach(block => SetBlockEnable(block, isEnable));

    static void SetBlockEnable(SceneObject block, bool isEnable)
    {
        if (block.GetComponent<ObjectForUI>() is { } screenObject)
            screenObject.SetButtonEnable(isEnable);
    }
}
