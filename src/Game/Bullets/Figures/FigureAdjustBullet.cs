namespace Vexlane.Game.Bullets;

/// <summary>Carries a scripted bullet's figure, with its hit boxes, wall probe and erase circle.</summary>
public sealed class FigureAdjustBullet : FigureAdjustYExpand
{
    const int AreaLines = 2;

    Bullet bullet = null!;
    Renderer[] renderers = [];

    // The first of the hit boxes, which tells whether they are on, and the others, as a bare array: the search of
    // every step reads no list, and no array at all for a bullet with one box, as most have.
    Area? firstHitArea;
    Area[] otherHitAreas = [];

    public BulletFigureMakeData bulletFigureMakeData { get; private set; } = null!;
    public List<Area> bulletHitAreaList { get; } = [];
    public Area? wallHitArea { get; private set; }
    public ActivableCircleArea bulletEraseArea { get; private set; } = null!;
    public Bullet.FigureAngleType figureAngleType { get; set; }
    public bool IsRendererOn { get; private set; } = true;

    public bool IsBulletHitAreaEnable => firstHitArea is { IsActiveAndEnabled: true };

    public bool IsWallHitAreaEnable => wallHitArea != null && wallHitArea.IsActiveAndEnabled;

    /// <summary>A bullet whose figure cannot be made flies unseen and hits nothing.</summary>
    public void ConstInit(Bullet owner)
    {
        bullet = owner;
        bulletFigureMakeData = new BulletFigureMakeData(owner.dataBullet);
        var made = bulletFigureMakeData.MakeNonAdjustedFigure();
        ConstInit(made != null ? made : new SceneObject("No figure"));
    }

    public override void ConstInit()
    {
        base.ConstInit();

        // The holder's stretch keeps round looks round, but would skew one that points along its flight.
        if (
            bulletFigureMakeData.AngleType
            is Bullet.FigureAngleType.FollowBulletAngle
                or Bullet.FigureAngleType.FollowOriginAngle
        )
            Transform.LocalScale = Vector3.One;
        renderers = SceneObject.GetCharRenderers();
        foreach (var area in GetComponentsInChildren<Area>())
        {
            if (area.areaType == AreaType.Bullet)
                bulletHitAreaList.Add(area);
            else if (area.areaType == AreaType.WallProbe)
                wallHitArea = area;
        }
        firstHitArea = bulletHitAreaList.FirstOrDefault();
        otherHitAreas = [.. bulletHitAreaList.Skip(1)];

        var radius = bulletFigureMakeData.dataBulletNormal?.m_BulletEraseRadius ?? 0;
        bulletEraseArea = ActivableCircleArea.MakeUnactivedFromTransformAndRadius(Transform, radius);
    }

    public void Init()
    {
        InitFigureAngleType();
        AllFigureAreaOn(true);
        TurnFigure();
    }

    public void InitFigureAngleType() => figureAngleType = bulletFigureMakeData.AngleType;

    public void AllFigureAreaOn(bool on)
    {
        FigureOn(on);
        BulletHitAreaOn(on);
        WallHitAreaOn(on);
    }

    public void FigureOn(bool on)
    {
        IsRendererOn = on;
        if (!MaySwitch(on))
            return;

        foreach (var renderer in renderers)
            renderer.enabled = on;
    }

    public void BulletHitAreaOn(bool on)
    {
        if (!MaySwitch(on))
            return;

        foreach (var area in bulletHitAreaList)
            area.enabled = on;
    }

    public void WallHitAreaOn(bool on)
    {
        if (MaySwitch(on) && wallHitArea != null)
            wallHitArea.enabled = on;
    }

    /// <summary>The first target that one of the hit boxes overlaps, tried box by box.</summary>
    public Area? GetHitTarget(Predicate<Area>? filter = null)
    {
        var targets = AreaManager.FindListByAreaType(bullet.bulletExtraData.targetAreaType);
        if (firstHitArea == null)
            return null;
        if (targets.Search(firstHitArea, filter) is { } first)
            return first;
        foreach (var area in otherHitAreas)
        {
            if (targets.Search(area, filter) is { } hit)
                return hit;
        }
        return null;
    }

    public Area? GetHitWall(Predicate<Area>? filter = null) =>
        wallHitArea != null && AreaManager.IsOverlap(wallHitArea, AreaType.Wall, filter, out var hit) ? hit : null;

    /// <summary>Starts loading the boxes that the step's tests read at its end, while it turns and moves.</summary>
    internal void PrefetchAreas()
    {
        Prefetch.Object(firstHitArea, AreaLines);
        Prefetch.Object(wallHitArea, AreaLines);
    }

    /// <summary>The bullet calls this as each of its steps begins, which spares a routine for every bullet.</summary>
    internal void TurnFigure()
    {
        if (figureAngleType == Bullet.FigureAngleType.AutoRotate)
            figRotDegY = Numbers.Repeat(figRotDegY - bulletFigureMakeData.degAngleVelocityPerFrame, 360);
        else
            FaceFlight();
    }

    internal void FaceFlight()
    {
        switch (figureAngleType)
        {
            case Bullet.FigureAngleType.AlwaysZero:
                figRotDegY = 0;
                break;
            case Bullet.FigureAngleType.FollowBulletAngle:
                figRotDegY = Heading.ToFigureDegrees(bullet.radAngle);
                break;
            case Bullet.FigureAngleType.FollowOriginAngle:
                figRotDegY = Heading.ToFigureDegrees(bullet.originRadAngle);
                break;
        }
    }

    bool MaySwitch(bool on) => !(on && bullet.isBreaked);
}
