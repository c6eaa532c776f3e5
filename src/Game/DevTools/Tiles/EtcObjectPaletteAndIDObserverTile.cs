/*
 * Shows a prop entry through a separate figure object, made on first use and parented to the cell.
 * The figure observes the entry itself, so this tile only creates it, hands it the entry and
 * destroys it when the entry is removed or the tile goes.
 */
namespace Vexlane.Game.DevTools;

/// <summary>A cell of the props placed by tile: it carries a figure object that shows its entry.</summary>
[CanMakeSceneObjectFromTemplate("")]
public sealed class EtcObjectPaletteAndIDObserverTile
    : PaletteAndIDObserverTile<
        EtcObjectData_Tile,
        EtcObjectDataAsPaletteDataObserver,
        EtcObjectPaletteAndIDObserverTile
    >
{
    const string FigureName = "fig";

    TileObject_EtcObject_Tile? _fig;

    public TileObject_EtcObject_Tile fig
    {
        get
        {
            if (_fig == null)
            {
                _fig = (TileObject_EtcObject_Tile)typeof(TileObject_EtcObject_Tile).MakeAndAttachToSceneObject()!;
                _fig.SceneObject.Name = FigureName;
                _fig.SceneObject.ChangeLayerRecursivly(EditorLayers.ShownNotPicked);
                // Dropping the world pose keeps the figure's local pose, so it lands relative to
                // the cell.
                _fig.Transform.SetParent(Transform, keepWorldPose: false);
            }
            return _fig;
        }
    }

    public override Vector3 GetBoxColliderCenter() => Vector3.Zero;

    /// <summary>
    /// One cell wide and deep; centred on zero, its top face, which the outline follows, lies 0.5
    /// above the origin at scale 1.
    /// </summary>
    public override Vector3 GetBoxColliderSize() => new(RoomJSONData.uWidth, 1, RoomJSONData.uHeight);

    public override DrawLineFaceDirection GetDrawLineFaceDirection() => DrawLineFaceDirection.Up;

    public override void ApplyPaletteData(EtcObjectData_Tile? entry) => fig.InitAsObserver(entry);

    public override void OnItemRemoved(IContainer container)
    {
        if (container is not EtcObjectData_Tile || _fig == null)
            return;

        _fig.SceneObject.Destroy();
        _fig = null;
    }

    protected override void OnDestroy()
    {
        // Reads the field, because the property would make a new figure during teardown.
        if (_fig != null)
            _fig.SceneObject.Destroy();
    }
}
