namespace Vexlane.Game.DevTools;

/// <summary>Shows the props placed freely in a room.</summary>
public sealed class ObserverbleEtcObjectDataListObserver
    : ItemSelectableListObserver<EtcObjectData, SelectableInRuntime_EtcObject>
{
    public override void ObjectSelect(SelectableInRuntime_EtcObject obj) { }

    public override void AfterMakeNewObject(SelectableInRuntime_EtcObject obj) { }
}
