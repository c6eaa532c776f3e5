/*
 * Splits a prop's record over three objects: the root carries its position, the figure anchor its
 * rotation and scale, and the area box the blocking area. The area is therefore an offset that
 * follows the root but not the figure's rotation or scale. Values flow from record to scene
 * through the Data2Obj methods, all at once when a prop arrives and singly on changes, and back
 * through the Obj2Data methods when those are called. Each frame, rotation or scale put on the
 * root is folded into the anchor.
 */
namespace Vexlane.Game.DevTools;

/// <summary>A placed prop in the editor: its figure under an anchor, and a yellow box for the area in which it blocks.</summary>
[CanMakeSceneObjectFromTemplate("")]
public sealed class SelectableInRuntime_EtcObject
    : SelectableInRuntime,
        ListObserver<EtcObjectData, SelectableInRuntime_EtcObject>.IMadeByThis
{
    /// <summary>What a move of the object takes along.</summary>
    public AreaMoveMode areaMoveMode = AreaMoveMode.MoveWithAnchor;

    SceneObject? _areaIndicator;
    SceneObject? _figureAnchor;

    public EtcObjectData? etcObjectData;

    ListObserver<EtcObjectData, SelectableInRuntime_EtcObject>? _listObserverWhichMakeThis;

    /// <summary>The resource path of the figure shown now.</summary>
    public string? currentFigurePath;

    public enum AreaMoveMode
    {
        MoveOnlyArea = 0,
        MoveWithAnchor = 1,
    }

    public ListObserver<EtcObjectData, SelectableInRuntime_EtcObject>? listObserverWhichMakeThis
    {
        get => _listObserverWhichMakeThis;
        set => _listObserverWhichMakeThis = value;
    }

    /// <summary>
    /// Made on first read and then kept, so the Data2Obj methods need no set-up step before them.
    /// </summary>
    public SceneObject figureAnchor => _figureAnchor ??= EtcObjectFigure.MakeAnchor(Transform);

    public SceneObject areaIndicator => _areaIndicator ??= EtcObjectFigure.MakeAreaIndicator(Transform);

    public override void OnItemAdded(IContainer container)
    {
        base.OnItemAdded(container);
        if (container is not EtcObjectData prop)
            return;

        etcObjectData = prop;
        Apply();
    }

    public override void OnItemRemoved(IContainer container)
    {
        base.OnItemRemoved(container);
        if (container is EtcObjectData)
            etcObjectData = null;
    }

    /// <summary>
    /// Copies the whole record, because ApplyObservableChange handles only the one kind of change
    /// that the log names.
    /// </summary>
    public void Apply()
    {
        Data2Obj_pos();
        Data2Obj_realRot();
        Data2Obj_realScale();
        Data2Obj_areaPos();
        Data2Obj_areaSize();
        Data2Obj_name();
    }

    public override void ApplyObservableChange(IObservable toApply)
    {
        if (toApply != etcObjectData || etcObjectData == null)
            return;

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

    public void Data2Obj_pos() => Transform.Position = etcObjectData!.GetPos();

    /// <summary>
    /// Turns the anchor rather than the root, which would swing the area box around too.
    /// </summary>
    public void Data2Obj_realRot() => figureAnchor.Transform.EulerAngles = etcObjectData!.GetRealRot();

    public void Data2Obj_realScale() => figureAnchor.Transform.LocalScale = etcObjectData!.GetRealScale();

    public void Data2Obj_areaPos() =>
        areaIndicator.Transform.LocalPosition = etcObjectData!.GetAreaPos().ToCarpetPosV3();

    public void Data2Obj_areaSize() =>
        areaIndicator.Transform.LocalScale = etcObjectData!.GetAreaSize().ToCarpetSizeV3();

    /// <summary>
    /// Swap returns early when the name equals currentFigurePath, so a marker that gets another
    /// prop with the same figure keeps its loaded copy.
    /// </summary>
    public void Data2Obj_name() => EtcObjectFigure.Swap(figureAnchor, etcObjectData!.GetName(), ref currentFigurePath);

    public void Obj2Data_pos() => etcObjectData?.SetPos(Transform.Position);

    public void Obj2Data_realRot() => etcObjectData?.SetRealRot(figureAnchor.Transform.EulerAngles);

    /// <summary>
    /// Reads the anchor only, so a scale just put on the root counts after CorrectTransform has
    /// folded it in.
    /// </summary>
    public void Obj2Data_realScale() => etcObjectData?.SetRealScale(figureAnchor.Transform.LocalScale);

    public void Obj2Data_areaPos() =>
        etcObjectData?.SetAreaPos(areaIndicator.Transform.LocalPosition.CarpetPosV3ToV2());

    public void Obj2Data_areaSize() =>
        etcObjectData?.SetAreaSize(areaIndicator.Transform.LocalScale.CarpetSizeV3ToV2());

    public EtcObjectData? MakeEtcObjectData() => etcObjectData?.Clone() as EtcObjectData;

    public void CorrectAreaMoveMode() => areaMoveMode = AreaMoveMode.MoveWithAnchor;

    /// <summary>
    /// A root scaled by 2 over an anchor scaled by 1.5 ends as root 1 and anchor 3. A repeat
    /// multiplies by 1 and adds zero angles, so running it every frame does not accumulate.
    /// </summary>
    public void CorrectTransform() => EtcObjectFigure.CorrectTransform(Transform, figureAnchor, areaIndicator);

    public void CorrectSelection() { }

    public override void OnSelected() { }

    public bool IsChildSelected(bool includeSelf) => false;

    public override bool IsObserverbleListItem(IContainer container) => container is EtcObjectData;

    protected override void OnEveryFrame()
    {
        // Another mode set from outside lasts only until the next frame.
        areaMoveMode = AreaMoveMode.MoveWithAnchor;
        CorrectTransform();
    }
}
