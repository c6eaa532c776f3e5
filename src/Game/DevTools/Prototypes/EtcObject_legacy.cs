namespace Vexlane.Game.DevTools;

/// <summary>A prop of the older room format: a visible body, an area marker and the anchor that carries them.</summary>
public sealed class EtcObject_legacy : Behaviour
{
    /// <summary>The visible body.</summary>
    public SceneObject? reality;

    /// <summary>The marker whose local position and scale give the blocking box.</summary>
    public SceneObject? area;

    /// <summary>What carries the prop's position.</summary>
    public SceneObject? anchor;

    public AreaOption areaOption;
    public AreaMoveMode areaMoveMode = AreaMoveMode.MoveWithAnchor;
    public Area? areaRigid;
    public Area? areaWall;

    WallRigidAreaHideAndShower? _areaHideAndShower;

    /// <summary>What the prop blocks.</summary>
    public enum AreaOption
    {
        None = 0,
        BulletCanPass = 1,
        Block = 2,
    }

    /// <summary>What a move of the prop takes along.</summary>
    public enum AreaMoveMode
    {
        MoveOnlyArea = 0,
        MoveWithAnchor = 1,
    }

    /// <summary>Null while either area is missing.</summary>
    public WallRigidAreaHideAndShower? areaHideAndShower =>
        _areaHideAndShower ??= areaRigid != null && areaWall != null ? new(areaRigid, areaWall) : null;

    /// <summary>Puts the anchor and the body, with all below it, on the layer; the area keeps its own.</summary>
    public void SetLayerExceptArea(int layer)
    {
        if (anchor != null)
            anchor.Layer = layer;
        reality?.ChangeLayerRecursivly(layer);
    }

    /// <summary>The older format writes no record of its props.</summary>
    public EtcObjectJSON? Export() => null;

    public void Import(EtcObjectJSON record)
    {
        if (anchor != null)
            anchor.Transform.Position = record.pos;
        if (reality != null)
        {
            reality.Transform.LocalEulerAngles = record.realRot;
            reality.Transform.LocalScale = record.realScale;
        }
        if (area != null)
        {
            area.Transform.LocalPosition = record.areaPos.ToCarpetPosV3();
            area.Transform.LocalScale = record.areaSize.ToCarpetSizeV3();
        }
        areaOption = (AreaOption)(int)record.areaOption;
    }

    public void ApplyAreaBlockOption()
    {
        if (areaRigid == null || areaWall == null)
            return;

        switch (areaOption)
        {
            case AreaOption.None:
                (areaRigid.enabled, areaWall.enabled) = (false, false);
                break;
            case AreaOption.BulletCanPass:
                (areaRigid.enabled, areaWall.enabled) = (true, false);
                break;
            case AreaOption.Block:
                (areaRigid.enabled, areaWall.enabled) = (true, true);
                break;
        }
    }

    public void ApplyAreaPosAndSize()
    {
        if (areaRigid == null || areaWall == null || area == null)
            return;

        var scale = area.Transform.LocalScale;
        var bias = area.Transform.LocalPosition.XZ();
        foreach (var box in (Area[])[areaRigid, areaWall])
            (box.widthValue, box.heightValue, box.centerBias) = (scale.X, scale.Y, bias);
    }

    public void FillMissedAreas()
    {
        var scale = area == null ? Vector3.One : area.Transform.LocalScale;
        if (areaRigid == null)
            areaRigid = AreaManager.MakeArea(this, AreaType.Solid, scale.X, scale.Y, Vector2.Zero, null);
        if (areaWall == null)
            areaWall = AreaManager.MakeArea(this, AreaType.Wall, scale.X, scale.Y, Vector2.Zero, null);
    }

    public Rect GetObstacleRect() =>
        areaOption == AreaOption.None || areaWall == null ? default : areaWall.GetNonRotateRect();

    public Rect GetObstacleRect(Vector2 bias) =>
        GetObstacleRect() is var box ? box with { X = box.X + bias.X, Y = box.Y + bias.Y } : default;

    public void HideAreas() => areaHideAndShower?.HideAreas();

    public void ShowAreas() => areaHideAndShower?.ShowAreas();
}
