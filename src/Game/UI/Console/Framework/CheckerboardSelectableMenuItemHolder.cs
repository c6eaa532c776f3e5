namespace Vexlane.Game.UI.Console;

/// <summary>
/// One grid of a console menu: its entries row by row, the highlighted position, and the routine that moves the
/// highlight by the directional buttons while the menu takes input.
/// </summary>
public abstract class CheckerboardSelectableMenuItemHolder
    : IContainer<CheckerboardSelectableMenuItemHolder, SelectableMenuItem>,
        IItem_Selectable<ActivableMenu, CheckerboardSelectableMenuItemHolder>
{
    static readonly (VirtualButtonTag Button, Vector2 Step)[] directions =
    [
        (VirtualButtonTag.Up, new(0, -1)),
        (VirtualButtonTag.Down, new(0, 1)),
        (VirtualButtonTag.Left, new(-1, 0)),
        (VirtualButtonTag.Right, new(1, 0)),
    ];

    Vector2 _selectPostion;

    public List<SelectableMenuItem> childItemList { get; set; } = null!;

    public ActivableMenu? parentContainer { get; set; }

    /// <summary>The running navigation routine, on the menu's component.</summary>
    public Routine? recentCoroutine { get; private set; }

    /// <summary>A position where no entry lies is ignored; any other highlights its entry anew.</summary>
    public Vector2 selectPostion
    {
        get => _selectPostion;
        set
        {
            var found = FindItem(value);
            if (found == null)
                return;

            _selectPostion = value;
            foreach (var entry in childItemList)
                entry.Unselect();
            found.Select();
        }
    }

    public virtual bool CanContainThisItem_Custom(SelectableMenuItem item) => true;

    public virtual bool CanTakeOutThisItem_Custom(SelectableMenuItem item) => true;

    public virtual void OnContainItem(SelectableMenuItem item) { }

    public virtual void OnTakeOutItem(SelectableMenuItem item) { }

    public virtual bool CanAddToThisContainer_Custom(ActivableMenu container) => true;

    public virtual bool CanRemoveFromParentContainer_Custom() => true;

    public virtual void OnAddTo() => Init();

    public virtual void OnRemoveFrom() => StopRecentCoroutine();

    public abstract void OnSelected();

    public abstract void OnUnselected();

    public virtual void Init()
    {
        this.InitAsIContainer();
        if (childItemList.Count == 0)
            FillChildItemList();
        selectPostion = GetStartSelectPosition();
    }

    /// <summary>Adds this grid's entries.</summary>
    public abstract void FillChildItemList();

    /// <summary>Columns; at least 1.</summary>
    public abstract int GetWidth();

    public virtual Vector2 GetStartSelectPosition() => Vector2.Zero;

    public virtual void DoEventForParentOpenAndBackButtonRegist()
    {
        StopRecentCoroutine();
        ReselectSelectedChiIdIfExist();
        if (parentContainer != null)
            recentCoroutine = parentContainer.StartRoutine(CoUpdate());
    }

    public virtual void DoEventForParentCloseAndBackButtonUnregist() => StopRecentCoroutine();

    public void StopRecentCoroutine()
    {
        if (recentCoroutine != null && parentContainer != null)
            parentContainer.StopRoutine(recentCoroutine);
        recentCoroutine = null;
    }

    public SelectableMenuItem? FindItem(Vector2 position)
    {
        if (childItemList == null)
            return null;

        var (x, y, width) = ((int)position.X, (int)position.Y, GetWidth());
        var rows = (childItemList.Count + width - 1) / width;
        var index = x + width * y;
        return x < 0 || x >= width || y < 0 || y >= rows || index >= childItemList.Count ? null : childItemList[index];
    }

    public SelectableMenuItem? FindItemBySelectPostion() => FindItem(selectPostion);

    public Vector2 FindCoordinate(SelectableMenuItem item) => IndexToCoordinate(childItemList.IndexOf(item));

    public int CoordinateToIndex(Vector2 position) => (int)position.X + GetWidth() * (int)position.Y;

    public Vector2 IndexToCoordinate(int index) => new(index % GetWidth(), index / GetWidth());

    public void SelectItem(SelectableMenuItem item, int relativeIndex) =>
        selectPostion = IndexToCoordinate(childItemList.IndexOf(item) + relativeIndex);

    public void SelectItem(SelectableMenuItem item, Vector2 relativePosition) =>
        selectPostion = FindCoordinate(item) + relativePosition;

    public SelectableMenuItem? FindPressedItem() =>
        childItemList?.Find(static entry => entry is IHaveIsPressed { isPressed: true });

    public void UnpressAll()
    {
        if (childItemList == null)
            return;

        foreach (var entry in childItemList)
        {
            if (entry is IHaveIsPressed { isPressed: true } pressed)
                pressed.isPressed = false;
        }
    }

    /// <summary>The entry component on the object at the path under the menu, added if the object has none.</summary>
    protected T EntryAt<T>(string path)
        where T : SelectableMenuItem =>
        parentContainer!.Transform.FindDeepChild(path)!.SceneObject.GetOrAddComponent<T>();

    /// <summary>Selects the entry at the kept position again, running its selection hooks even if it was selected.</summary>
    public void ReselectSelectedChiIdIfExist()
    {
        var entry = FindItemBySelectPostion();
        if (entry != null)
            entry.Reselect();
    }

    IEnumerator CoUpdate()
    {
        while (true)
        {
            if (parentContainer is { controllable: true } menu && menu.selectedChildItem == this)
                Navigate();
            yield return Wait.Frame;
        }
    }

    void Navigate()
    {
        var width = GetWidth();
        var rows = childItemList == null ? 0 : (childItemList.Count + width - 1) / width;
        foreach (var (button, step) in directions)
        {
            // A press that this grid cannot use is left to the entries, which may page or change a value with it.
            if (step.X != 0 && width <= 1 || step.Y != 0 && rows <= 1)
                continue;
            if (!VInput.GetButtonPressedAndSyncIfTrue(button))
                continue;

            selectPostion += step;
            return;
        }
    }
}
