/*
 * Mirrors one EtcObjectData_Tile in the scene, as a figure and an area box that are made when
 * first asked for. The data arrives through OnItemAdded, which copies its parts at once through
 * Apply; later changes come to ApplyObservableChange, which runs the one matching Data2Obj method.
 * Those methods read etcObjectData without a null test, so the data must be set first. The colour
 * of the box is outside this path: OnFrame refreshes it.
 */
namespace Vexlane.Game.DevTools;

/// <summary>The figure of a prop placed by tile, shown on its tile with the box of its area.</summary>
[CanMakeSceneObjectFromTemplate("")]
public sealed class TileObject_EtcObject_Tile
    : Behaviour,
        IObserver,
        ListObserver<EtcObjectData_Tile, TileObject_EtcObject_Tile>.IMadeByThis
{
    /// <summary>What a move of the object takes along.</summary>
    public AreaMoveMode areaMoveMode = AreaMoveMode.MoveWithAnchor;

    SceneObject? _areaIndicator;
    SceneObject? _figureAnchor;

    public EtcObjectData_Tile? etcObjectData;

    ListObserver<EtcObjectData_Tile, TileObject_EtcObject_Tile>? _listObserverWhichMakeThis;
    List<IContainer> _containerList = null!;

    /// <summary>The resource path of the figure shown now.</summary>
    public string? currentFigurePath;

    public enum AreaMoveMode
    {
        MoveOnlyArea = 0,
        MoveWithAnchor = 1,
    }

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    public ListObserver<EtcObjectData_Tile, TileObject_EtcObject_Tile>? listObserverWhichMakeThis
    {
        get => _listObserverWhichMakeThis;
        set => _listObserverWhichMakeThis = value;
    }

    /// <summary>
    /// Made on first use and kept. The layer is copied from this object at that moment, and the
    /// getter does not follow a later change of it.
    /// </summary>
    public SceneObject figureAnchor
    {
        get
        {
            if (_figureAnchor == null)
            {
                _figureAnchor = EtcObjectFigure.MakeAnchor(Transform);
                _figureAnchor.ChangeLayerRecursivly(SceneObject.Layer);
            }
            return _figureAnchor;
        }
    }

    /// <summary>
    /// Made from this object's Transform and not from the figure anchor, so the box takes its own
    /// position and size.
    /// </summary>
    public SceneObject areaIndicator
    {
        get
        {
            if (_areaIndicator == null)
            {
                _areaIndicator = EtcObjectFigure.MakeAreaIndicator(Transform);
                _areaIndicator.ChangeLayerRecursivly(SceneObject.Layer);
            }
            return _areaIndicator;
        }
    }

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    /// <summary>
    /// Only an EtcObjectData_Tile brings data; other containers are ignored. A second one replaces
    /// the first and is applied in full.
    /// </summary>
    public void OnItemAdded(IContainer container)
    {
        if (container is not EtcObjectData_Tile prop)
            return;

        etcObjectData = prop;
        Apply();
    }

    /// <summary>
    /// Drops the data but leaves the figure and the box as they were last drawn. From then on
    /// OnFrame and ApplyObservableChange do nothing.
    /// </summary>
    public void OnItemRemoved(IContainer container)
    {
        if (container is EtcObjectData_Tile)
            etcObjectData = null;
    }

    public void Apply()
    {
        Data2Obj_pos();
        Data2Obj_realRot();
        Data2Obj_realScale();
        Data2Obj_areaPos();
        Data2Obj_areaSize();
        Data2Obj_name();
    }

    public void ApplyObservableChange(IObservable toApply)
    {
        // After a removal a null argument would equal the null data, so the second test is needed
        // as well.
        if (toApply != etcObjectData || etcObjectData == null)
            return;

        // The log tells which part changed, and the value itself is read from the data. Types
        // without a case have no effect.
        switch ((EtcObjectData.ChangeType)etcObjectData.changeLog.type)
        {
            case EtcObjectData.ChangeType.SetName:
                Data2Obj_name();
                break;
            case EtcObjectData.ChangeType.SetPos:
                Data2Obj_pos();
                break;
            case EtcObjectData.ChangeType.SetRealRot:
                Data2Obj_realRot();
                break;
            case EtcObjectData.ChangeType.SetRealScale:
                Data2Obj_realScale();
                break;
            case EtcObjectData.ChangeType.SetAreaPos:
                Data2Obj_areaPos();
                break;
            case EtcObjectData.ChangeType.SetAreaSize:
                Data2Obj_areaSize();
                break;
        }
    }

    public void Data2Obj_pos() => Transform.LocalPosition = etcObjectData!.GetRelativePos();

    /// <summary>
    /// Set in world angles, while position and scale are local, so the turn of a parent is not
    /// added to the prop's own.
    /// </summary>
    public void Data2Obj_realRot() => figureAnchor.Transform.EulerAngles = etcObjectData!.GetRealRot();

    public void Data2Obj_realScale() => figureAnchor.Transform.LocalScale = etcObjectData!.GetRealScale();

    public void Data2Obj_areaPos() =>
        areaIndicator.Transform.LocalPosition = etcObjectData!.GetAreaPos().ToCarpetPosV3();

    public void Data2Obj_areaSize() =>
        areaIndicator.Transform.LocalScale = etcObjectData!.GetAreaSize().ToCarpetSizeV3();

    /// <summary>
    /// The path goes in by ref, so Swap can both read the one shown now and put the new one in its
    /// place.
    /// </summary>
    public void Data2Obj_name() => EtcObjectFigure.Swap(figureAnchor, etcObjectData!.GetName(), ref currentFigurePath);

    public void CorrectAreaMoveMode() => areaMoveMode = AreaMoveMode.MoveWithAnchor;

    public void CorrectTransform() => EtcObjectFigure.CorrectTransform(Transform, figureAnchor, areaIndicator);

    public void CorrectSelection() { }

    public bool IsChildSelected(bool includeSelf) => false;

    /// <summary>A free prop from this one would need a position in the room, which a tile's prop does not have.</summary>
    public EtcObjectData MakeEtcObjectData() =>
        throw new NotImplementedException("A prop placed by tile has no place in the room to carry over.");

    protected override void OnFrame()
    {
        // The area option is polled on each frame, since ApplyObservableChange has no case for it.
        // Without an area the box turns clear but stays in the scene.
        if (etcObjectData != null && areaIndicator.GetComponent<SpriteRenderer>() is { } box)
            box.color =
                etcObjectData.GetAreaOption() != EtcObjectData.AreaOption.None
                    ? EtcObjectFigure.AreaColor
                    : Color.Clear;
    }
}
