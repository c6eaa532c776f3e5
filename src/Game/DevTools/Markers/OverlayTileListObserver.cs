namespace Vexlane.Game.DevTools;

/// <summary>Gives each floor decal of a room a marker.</summary>
public sealed class OverlayTileListObserver : ItemSelectableListObserver<OverlayTileData, SelectableInRuntime_Overlay>
{
    public override void ObjectSelect(SelectableInRuntime_Overlay obj) { }

    public override void AfterMakeNewObject(SelectableInRuntime_Overlay obj) { }
}
