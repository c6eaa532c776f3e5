namespace Vexlane.Game.UI.Battle;

/// <summary>One room or aisle of the map, drawn at the map's scale in a plan view.</summary>
public sealed class MiniMapRectForUI : ObjectForUI
{
    public const int Room = 1;
    public const int Aisle = 2;

    /// <summary>Rooms are drawn this much larger, so that they overlap their aisles.</summary>
    const int RoomOverlap = 5;

    public Image uiSprite = null!;

    /// <summary>1 room, 2 aisle.</summary>
    public int spriteID;

    /// <summary>Not used.</summary>
    public float yCorr;

    /// <summary>The centre on the ground, in world units.</summary>
    public Vector2 pos
    {
        get;
        set => Relay(ref field, value);
    }

    /// <summary>Width and depth, in world units.</summary>
    public Vector2 size
    {
        get;
        set => Relay(ref field, value);
    } = Vector2.One;

    /// <summary>UI units per world unit.</summary>
    public float reducedScale
    {
        get;
        set => Relay(ref field, value);
    } = 1;

    public void SetSprite(int id)
    {
        spriteID = id;
        (uiSprite.SpriteName, uiSprite.Depth) = id switch
        {
            Room => ("minimap_bg_01", 1),
            Aisle => ("minimap_bg_02", 2),
            _ => (uiSprite.SpriteName, uiSprite.Depth),
        };
    }

    public void Retransform()
    {
        var s = reducedScale;
        Transform.LocalPosition = new Vector3(pos.X * s, pos.Y * MiniMapPageForUI.DepthSquash * s, 0);
        Transform.LocalScale = Vector3.One;
        var grow = spriteID == Room ? RoomOverlap : 0;
        uiSprite.Size = new Vector2(
            MathF.Round(size.X * s) + grow,
            MathF.Round(size.Y * MiniMapPageForUI.DepthSquash * s) + grow
        );
    }

    protected override void OnCreate() => uiSprite = GetComponent<Image>()!;

    void Relay<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Retransform();
    }
}
