/*
 * Lets a grid cell show its palette entry and be painted with the pointer. The selectable state
 * governs this: its setter updates the outline flag, the renderers and the collider at once. Each
 * fixed step then draws the outline of a hovered tile and, if the picking camera holds the tile,
 * writes the palette's chosen ID into the grid at the tile's index in its parent's list. The
 * picture follows separately, when the observed entry reports a change and ApplyObservableChange
 * passes it to the subclass.
 */
namespace Vexlane.Game.DevTools;

/// <summary>
/// The object of one cell of a grid view. It shows the palette entry of its cell; while it is selectable, the pointer
/// outlines it and a held left button writes the palette's chosen entry into its cell.
/// </summary>
public abstract class PaletteAndIDObserverTile<TPaletteData, TPaletteObject, TTileMB>
    : Behaviour,
        IObserver,
        IHaveSelectableState,
        PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB>.IContainerItem
    where TPaletteData : class, ObservableList<TPaletteData>.IContainerItem, new()
    where TPaletteObject : class, IObserver, ListObserver<TPaletteData, TPaletteObject>.IMadeByThis
    where TTileMB : PaletteAndIDObserverTile<TPaletteData, TPaletteObject, TTileMB>
{
    /// <summary>Opacity of a sleeping tile.</summary>
    public const float SleepAlpha = 0.35f;

    /// <summary>Line width of the outline, in world units.</summary>
    public const float OutlineWidth = 1.5f;

    static readonly Color Outline = new(1, 0.92156863f, 0.015686275f, 1);
    static readonly Color Pressed = new(0.8f, 0.8f, 0.8f, 1);

    /// <summary>Whether the pointer outlines it.</summary>
    public bool canShowMouseOver;

    SelectableState _selectableState;
    List<IContainer> _containerList = null!;
    PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB>? _parentContainer;

    /// <summary>Faces of a tile's box that its outline can follow.</summary>
    public enum DrawLineFaceDirection
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
        Front = 5,
        Back = 6,
    }

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    public PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB>? parentContainer
    {
        get => _parentContainer;
        set => _parentContainer = value;
    }

    public SelectableState selectableState
    {
        get => _selectableState;
        set
        {
            _selectableState = value;
            ApplySelectableState();
        }
    }

    /// <summary>The palette entry that it shows.</summary>
    public TPaletteData? observablePaletteData => this.GetObservable<TPaletteData>();

    public BoxCollider boxCollider
    {
        get
        {
            if (GetComponent<BoxCollider>() is { } found)
                return found;

            // Added before its centre and size are asked for, so a subclass may read them back
            // from the new collider. One that already exists keeps its own values.
            var added = SceneObject.AddComponent<BoxCollider>();
            (added.center, added.size) = (GetBoxColliderCenter(), GetBoxColliderSize());
            return added;
        }
    }

    public abstract Vector3 GetBoxColliderCenter();

    public abstract Vector3 GetBoxColliderSize();

    public abstract void ApplyPaletteData(TPaletteData? entry);

    public abstract DrawLineFaceDirection GetDrawLineFaceDirection();

    public void ApplyObservableChange(IObservable toApply)
    {
        // Passes on the entry observed now, not the argument; the argument only tells that palette
        // data changed.
        if (toApply is TPaletteData)
            ApplyPaletteData(observablePaletteData);
    }

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public virtual void OnItemAdded(IContainer container) { }

    public virtual void OnItemRemoved(IContainer container) { }

    public bool ReadyToBeContained(PaletteAndGridTileDataObserver<TPaletteData, TPaletteObject, TTileMB> container) =>
        true;

    /// <summary>
    /// Needs the parent to be set first, whereas removal tolerates a missing one. The place in this
    /// list is also the cell's index when painting, so its order must match the grid's.
    /// </summary>
    public void AddToListAndAfter() => parentContainer!.componentOfTileList.Add((TTileMB)this);

    public bool ReadyToBeTakenOut() => true;

    public void RemoveFromListAndAfter() => parentContainer?.componentOfTileList.Remove((TTileMB)this);

    /// <summary>False unless selectable; then shades the tile while the picking camera holds it.</summary>
    public bool IsSelected()
    {
        // Leaving here keeps the tint untouched, so a sleeping tile stays dimmed; the loop below
        // would reset it to opaque white.
        if (_selectableState != SelectableState.Selectable)
            return false;

        var selected = ObjectSizeFixCamera.active is { } picker && picker.IsPointSelected(boxCollider);
        foreach (var shown in GetComponents<ITinted>())
            shown.Tint = selected ? Pressed : Color.White;
        return selected;
    }

    /// <summary>A short line, gone after the given seconds.</summary>
    public void DrawLine(Vector3 start, Vector3 end, Color color, float duration)
    {
        var holder = new SceneObject("Line");
        holder.Transform.Position = start;
        var line = holder.AddComponent<LineRenderer>();
        (line.startColor, line.endColor) = (color, color);
        (line.startWidth, line.endWidth) = (OutlineWidth, OutlineWidth);
        line.points = [start, end];
        line.sortingOrder = short.MaxValue;
        // The holder destroys itself, so nobody has to keep or clear the line.
        holder.AddComponent<Expiry>().seconds = duration;
    }

    protected override void OnCreate()
    {
        canShowMouseOver = false;
        selectableState = SelectableState.None;
    }

    protected override void OnFixedStep()
    {
        if (canShowMouseOver && ObjectSizeFixCamera.active is { } picker && picker.IsPointOvered(boxCollider))
            DrawOutline(boxCollider.Bounds);

        // IsSelected comes first because it also refreshes the shade, which must happen even when
        // there is no parent or palette to paint from.
        if (
            IsSelected()
            && parentContainer is { observablePaletteAndGridTileData: { } grid, paletteObserver: { } palette }
        )
            grid.SetTileItemID(parentContainer.componentOfTileList.IndexOf((TTileMB)this), palette.selectedPalettID);
    }

    void DrawOutline(Bounds box)
    {
        // The box's least and greatest corners; each case fixes one axis and walks round that
        // face, so Up holds Y at top.Y. Left, Right and None give no corners and draw nothing.
        var (m, top) = (box.Min, box.Max);
        Vector3[] corners = GetDrawLineFaceDirection() switch
        {
            DrawLineFaceDirection.Up => [new(m.X, top.Y, m.Z), new(top.X, top.Y, m.Z), top, new(m.X, top.Y, top.Z)],
            DrawLineFaceDirection.Down => [m, new(top.X, m.Y, m.Z), new(top.X, m.Y, top.Z), new(m.X, m.Y, top.Z)],
            DrawLineFaceDirection.Front => [new(m.X, m.Y, top.Z), new(top.X, m.Y, top.Z), top, new(m.X, top.Y, top.Z)],
            DrawLineFaceDirection.Back => [m, new(top.X, m.Y, m.Z), new(top.X, top.Y, m.Z), new(m.X, top.Y, m.Z)],
            _ => [],
        };
        // The remainder closes the loop: with four corners, the line from corner 3 ends at corner
        // 0. Each line lasts one fixed step, as the next step draws the outline again while the
        // pointer stays.
        for (var i = 0; i < corners.Length; i++)
            DrawLine(corners[i], corners[(i + 1) % corners.Length], Outline, Time.FixedStep);
    }

    void ApplySelectableState()
    {
        canShowMouseOver = _selectableState == SelectableState.Selectable;
        foreach (var shown in GetComponents<Renderer>())
        {
            // A hidden tile only has its renderers switched off and keeps its tint. Otherwise only
            // the alpha changes: 0.35 for Sleep, 1 for None and Selectable.
            shown.enabled = _selectableState != SelectableState.NoShow;
            if (_selectableState != SelectableState.NoShow && shown is ITinted tinted)
                tinted.Tint = tinted.Tint with { A = _selectableState == SelectableState.Sleep ? SleepAlpha : 1 };
        }
        // An existing collider follows the state, but a missing one is made only once the tile
        // becomes selectable.
        if (GetComponent<BoxCollider>() is { } collider)
            collider.enabled = _selectableState == SelectableState.Selectable;
        else if (_selectableState == SelectableState.Selectable)
            boxCollider.enabled = true;
    }
}
