/*
 * Keeps a scene marker and one AreaData record in step. Gaining a record copies its position and
 * size to the transform, and later changes copy only the value that changed. The Obj2Data methods
 * carry an edited transform back into the record, and run only when called. The base class
 * destroys the marker shortly after its record leaves.
 */
namespace Vexlane.Game.DevTools;

/// <summary>A flat marker of a summon or chest area, as large as the area.</summary>
[CanMakeSceneObjectFromTemplate(TemplatePath)]
public sealed class SelectableInRuntime_Area
    : SelectableInRuntime,
        ListObserver<AreaData, SelectableInRuntime_Area>.IMadeByThis
{
    public const string TemplatePath = "Prefab/EditorDummy/AreaDummy";

    public AreaData? areaData;

    ListObserver<AreaData, SelectableInRuntime_Area>? _listObserverWhichMakeThis;

    public ListObserver<AreaData, SelectableInRuntime_Area>? listObserverWhichMakeThis
    {
        get => _listObserverWhichMakeThis;
        set => _listObserverWhichMakeThis = value;
    }

    /// <summary>The tint of the marker's sprite.</summary>
    public Color color
    {
        get => GetComponent<SpriteRenderer>() is { } shown ? shown.color : Color.Clear;
        set
        {
            if (GetComponent<SpriteRenderer>() is { } shown)
                shown.color = value;
        }
    }

    public override void OnItemAdded(IContainer container)
    {
        // The base call cancels a pending destruction, so a marker given a new area within
        // DestroyDelay survives.
        base.OnItemAdded(container);
        if (container is not AreaData area)
            return;

        areaData = area;
        Data2Obj_Pos();
        Data2Obj_Size();
    }

    public override void OnItemRemoved(IContainer container)
    {
        base.OnItemRemoved(container);
        if (container is AreaData)
            areaData = null;
    }

    public override void ApplyObservableChange(IObservable toApply)
    {
        // Changes of other observed containers are ignored, and so is a change once the area is
        // gone.
        if (toApply != areaData || areaData == null)
            return;

        if (areaData.changeLog.type == (int)AreaData.ChangeType.SetSize)
            Data2Obj_Size();
        else if (areaData.changeLog.type == (int)AreaData.ChangeType.SetPos)
            Data2Obj_Pos();
    }

    /// <summary>
    /// Needs areaData to be set, whereas the Obj2Data methods do nothing when it is null.
    /// </summary>
    public void Data2Obj_Pos() => Transform.Position = areaData!.GetPos().ToCarpetPosV3();

    public void Data2Obj_Size() => Transform.LocalScale = areaData!.GetSize().ToCarpetSizeV3();

    public void Obj2Data_Pos() => areaData?.SetPos(Transform.Position.CarpetPosV3ToV2());

    public void Obj2Data_Size() => areaData?.SetSize(Transform.LocalScale.CarpetSizeV3ToV2());

    public override bool IsObserverbleListItem(IContainer container) => container is AreaData;

    public override void OnSelected() { }
}
