namespace Vexlane.Game.DevTools;

/// <summary>Shows a list of areas as markers of one colour.</summary>
public class ObserverbleAreaDataObserver : ItemSelectableListObserver<AreaData, SelectableInRuntime_Area>
{
    /// <summary>The markers' tint.</summary>
    public Color areaColor = new(0, 1, 0, 0.5f);

    public override void ObjectInit(AreaData item, SelectableInRuntime_Area obj)
    {
        base.ObjectInit(item, obj);
        obj.color = areaColor;
    }

    public override void ObjectSelect(SelectableInRuntime_Area obj) { }

    public override void AfterMakeNewObject(SelectableInRuntime_Area obj) { }
}
