namespace Vexlane.Game.DevTools;

/// <summary>The editor's view of the upper wall of a room with a door, and a panel that marks the door.</summary>
public sealed class SpritePackAndNameGridWithDoorTile : SpritePackAndNameWallGridTile
{
    SceneObject? _doorPanel;

    /// <summary>What marks the door; set in the scene.</summary>
    public SceneObject? doorPanelTemplate;

    /// <summary>Null, with an error, when the scene gives no template.</summary>
    public SceneObject? doorPanel
    {
        get
        {
            if (_doorPanel != null)
                return _doorPanel;
            if (doorPanelTemplate == null)
            {
                Log.Error($"{SceneObject.Name} has no door panel template, so its door is not shown.");
                return null;
            }

            _doorPanel = doorPanelTemplate.Clone();
            _doorPanel.Transform.SetParent(Transform, keepWorldPose: true);
            return _doorPanel;
        }
    }

    public ForJSON.ObservableSpritePackAndNamePaletteAndGridTileWithDoorData? spritePackAndNameGridTileWithDoorData =>
        observablePaletteAndGridTileData as ForJSON.ObservableSpritePackAndNamePaletteAndGridTileWithDoorData;

    public override void ApplyObservableChange(IObservable toApply)
    {
        base.ApplyObservableChange(toApply);
        if (toApply != observablePaletteAndGridTileData || spritePackAndNameGridTileWithDoorData is not { } grid)
            return;

        var w = GetOneBlockWidth();
        if (doorPanel is { } panel)
            panel.Transform.LocalPosition = new Vector3(2 * w * grid.GetDoorRightPos() + 3 * w, 0, 0);
    }
}
