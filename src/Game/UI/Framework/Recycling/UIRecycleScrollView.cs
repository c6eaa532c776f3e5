namespace Vexlane.Game.UI.Framework;

/// <summary>Shows any number of rows in the scroll view on its object with a few row objects, which it moves from end to end.</summary>
public sealed class UIRecycleScrollView : Behaviour
{
    const int SpareLines = 5;
    const int SpareLinesBehind = 2;

    /// <summary>The rows in use, in the order of their data.</summary>
    readonly List<UIRecycleScrollItem> mItems = [];
    readonly List<SceneObject> mObjectPool = [];

    ScrollView mScrollView = null!;
    UIRecycleGrid mGrid = null!;
    Widget? extent;
    Vector3 mStartPos;
    Vector3 mLastPosition;
    int mMaxSize;
    int mItemSize;
    string mItemName = "";
    string mFormat = "d";

    /// <summary>The number of row objects in use.</summary>
    public int Count => mItems.Count;

    public Panel? panel => mScrollView != null ? mScrollView.Panel : null;

    int RowsPerLine => Math.Max(1, mGrid.maxPerLine);

    /// <summary>Padded with zeros, so that the grid's order by name is the order of the data.</summary>
    public string IndexofName(int n) =>
        mItemName + n.ToString(mFormat, System.Globalization.CultureInfo.InvariantCulture);

    /// <param name="eve">Shows the datum of an index on a row object.</param>
    /// <param name="resetpos">Scrolls back to the start.</param>
    /// <param name="destroyPool">Makes the rows anew, as a different template needs.</param>
    public void Initialize(
        SceneObject template,
        int size,
        Action<SceneObject, int>? eve,
        bool resetpos = true,
        bool destroyPool = false
    )
    {
        FindParts();
        (mMaxSize, mItemName, mFormat) = (size, template.Name, $"d{$"{size}".Length}");
        mItemSize = Math.Min((LinesInView() + SpareLines) * RowsPerLine, size);
        if (destroyPool)
            Destory();
        FitPool(template);
        mItems.Clear();
        if (resetpos)
            ScrollToStart();

        for (var i = 0; i < mItemSize; i++)
        {
            var index = i + mGrid.maxPerLine * mGrid.positionOffset;
            var item = mObjectPool[i].GetOrAddComponent<UIRecycleScrollItem>();
            item.SetActive(index < size);
            item.Init(index, size, IndexofName(index), eve);
            mItems.Add(item);
        }

        FitExtent();
        mGrid.Reposition();
    }

    /// <summary>Shows each row's datum anew.</summary>
    public void RefillShown()
    {
        foreach (var item in mItems)
            item.Refill();
    }

    public void Destory()
    {
        mObjectPool.ForEach(row => row.DestroyNow());
        mObjectPool.Clear();
        mItems.Clear();
    }

    public void Clear() => mObjectPool.ForEach(row => row.SetActive(false));

    protected override void OnCreate() => FindParts();

    // Late, like the scroll view's own move, so that no frame is drawn with rows missing.
    protected override void OnLateFrame()
    {
        if (mItems.Count == 0 || Transform.LocalPosition == mLastPosition)
            return;

        mLastPosition = Transform.LocalPosition;
        var hiddenRows = mMaxSize - mItemSize;
        var lastLine = mGrid.maxPerLine == 0 ? hiddenRows : hiddenRows / mGrid.maxPerLine + 1;
        var line = Math.Clamp(LinesScrolled() - SpareLinesBehind, 0, lastLine);
        var rows = (line - mGrid.positionOffset) * RowsPerLine;
        for (; rows > 0; rows--)
            Move(from: 0, to: mItems.Count - 1, mItems[^1].Index + 1);
        for (; rows < 0 && mItems[0].Index > 0; rows++)
            Move(from: mItems.Count - 1, to: 0, mItems[0].Index - 1);
        mGrid.SetOffset(line);
    }

    void FindParts()
    {
        if (mScrollView != null)
            return;

        (mScrollView, mStartPos) = (GetComponent<ScrollView>()!, Transform.LocalPosition);
        mGrid = GetComponentInChildren<UIRecycleGrid>(includeInactive: true)!;
        if (mGrid == null)
            Log.Error("Need UIRecycleGrid !! ");
    }

    int LinesInView() =>
        mScrollView.Axes.X != 0 ? (int)(mScrollView.Panel.ClipRegion.Width / mGrid.cellWidth)
        : mScrollView.Axes.Y != 0 ? (int)(mScrollView.Panel.ClipRegion.Height / mGrid.cellHeight)
        : mItemSize;

    int LinesScrolled() =>
        mScrollView.Axes.Y != 0 ? (int)((Transform.LocalPosition.Y - mStartPos.Y) / mGrid.cellHeight)
        : mScrollView.Axes.X != 0 ? (int)((mStartPos.X - Transform.LocalPosition.X) / mGrid.cellWidth)
        : 0;

    /// <summary>
    /// Copies ahead, while the view is hidden, as many row objects as it can show with the list's spare lines, so that
    /// the frame that first shows a long list does not make them. They stay hidden, and no hook runs on them, until a
    /// list is shown.
    /// </summary>
    public void MakeRowsAhead(SceneObject template)
    {
        if (SceneObject.ActiveInHierarchy)
            return;

        FindParts();
        var made = mObjectPool.Count;
        AddRows(template, (LinesInView() + SpareLines) * RowsPerLine);
        foreach (var row in mObjectPool.Skip(made))
            row.SetActive(false);
    }

    void FitPool(SceneObject template)
    {
        AddRows(template, mItemSize);
        foreach (var spare in mObjectPool.Skip(mItemSize))
            spare.SetActive(false);
    }

    void AddRows(SceneObject template, int count)
    {
        while (mObjectPool.Count < count)
        {
            var row = template.Clone(mGrid.Transform);
            row.GetOrAddComponent<DragForwarder>().scrollView = mScrollView;
            mObjectPool.Add(row);
        }
    }

    /// <summary>Marks where the last row will be, so that the view and its scroll bar know the list's whole length.</summary>
    void FitExtent()
    {
        if (extent == null)
        {
            extent = new SceneObject("Extent").AddComponent<Widget>();
            extent.Transform.SetParent(mGrid.Transform.Parent, keepWorldPose: false);
        }

        extent.enabled = mMaxSize > mItemSize;
        extent.Size = new Vector2(mGrid.cellWidth, mGrid.cellHeight);
        extent.Transform.LocalPosition =
            mGrid.Transform.LocalPosition + new Vector3(mGrid.CellAt((mMaxSize - 1) / RowsPerLine, 0), 0);
    }

    /// <summary>Back to the first row. Rows in use move to the first indices, as the view no longer shows those they had.</summary>
    public void ScrollToStart()
    {
        FindParts();
        mGrid.positionOffset = 0;
        mScrollView.Stop();
        mScrollView.Panel.clipOffset -= (mStartPos - Transform.LocalPosition).XY();
        Transform.LocalPosition = mStartPos;
        if (mItems.Count == 0 || mItems[0].Index == 0)
            return;

        for (var index = 0; index < mItems.Count; index++)
        {
            var item = mItems[index];
            item.SetActive(index < mMaxSize);
            item.Name = IndexofName(index);
            item.Index = index;
        }
        mGrid.Reposition();
    }

    void Move(int from, int to, int index)
    {
        var item = mItems[from];
        mItems.RemoveAt(from);
        mItems.Insert(to, item);
        item.SetActive(index < mMaxSize);
        item.Name = IndexofName(index);
        item.Index = index;
    }
}
