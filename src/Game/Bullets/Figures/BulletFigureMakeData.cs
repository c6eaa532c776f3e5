/*
 * Looks up a bullet's normal or laser row when constructed, then builds a figure from the normal
 * row on request. MakeFigure copies the sprite or prefab, adds hit boxes and a wall probe if the
 * copy has none, and scales it last. Failed lookups are logged and leave nulls, so callers must
 * handle a missing row or figure.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Finds the look that a bullet row names, and builds its figure with the hit boxes.</summary>
public sealed class BulletFigureMakeData
{
    const string SpriteTemplatePath = "Prefab/Bullet/_custom_bullet";

    // A bullet is drawn where it is seen at muzzle height; the floor under it lies this far toward the camera.
    static readonly Vector2 WallProbeBias = new(0, -45);

    public readonly int bulletKind;
    public readonly int bulletId;
    public readonly Data_Bullet_NormalRow? dataBulletNormal;
    public readonly Data_Bullet_LaserRow? dataBulletLaser;

    public BulletFigureMakeData(Data_BulletPatternRow row)
        : this(row.m_BulletKind01, row.m_BulletIndex01) { }

    public BulletFigureMakeData(Data_BulletRow row)
        : this(row.m_BulletKind01, row.m_BulletIndex01) { }

    BulletFigureMakeData(int kind, int id)
    {
        (bulletKind, bulletId) = (kind, id);
        // The lookup is assigned inside the test, so it runs only for the matching kind and at
        // most one of the two rows is set.
        if (kind == BulletFigureKind.Normal && (dataBulletNormal = TableManager._DATA_BULLET_NORMAL.GetRow(id)) == null)
            Log.Error($"[Error] DATA_BULLET_NORMAL에 인덱스 {id}에 해당하는 데이터가 없습니다.");
        if (kind == BulletFigureKind.Laser && (dataBulletLaser = TableManager._DATA_BULLET_LASER.GetRow(id)) == null)
            Log.Error($"[Error] DATA_BULLET_LASER에 인덱스 {id}에 해당하는 데이터가 없습니다.");
        // From degrees a second to degrees a step: 90 with a step of 0.02 gives 1.8. Without a
        // normal row the figure does not turn.
        degAngleVelocityPerFrame = (dataBulletNormal?.m_AngularVelocity ?? 0) * Time.FixedStep;
        AngleType = (Bullet.FigureAngleType)(dataBulletNormal?.m_BulletType ?? 0);
    }

    public float degAngleVelocityPerFrame { get; }

    public float radAngleVelocityPerFrame => degAngleVelocityPerFrame * Numbers.DegToRad;

    public Bullet.FigureAngleType AngleType { get; }

    /// <summary>
    /// The kind is part of the text because normal and laser ids come from separate tables and may
    /// be equal. Other kinds give null.
    /// </summary>
    public string? GetUniqueString() =>
        bulletKind is BulletFigureKind.Normal or BulletFigureKind.Laser ? $"{bulletKind}_{bulletId}" : null;

    public string? GetResourcePath() => dataBulletNormal?.m_Resource ?? dataBulletLaser?.m_Resource;

    public float GetSizeOption() => dataBulletNormal?.m_Size ?? 0;

    /// <summary>A scripted bullet's figure. Only the normal kind has one.</summary>
    public SceneObject? MakeNonAdjustedFigure() => MakeFigure(withWallProbe: true);

    public static void MakeBulletArea(SceneObject figure, float x, float y, float width, float height)
    {
        // A zero width or height marks an unused box in the row, so nothing is added for it.
        if (width != 0 && height != 0)
            AreaManager.MakeArea(figure, AreaType.Bullet, width, height, new Vector2(x, y), null).rotate = true;
    }

    public static void MakeWallHitArea(SceneObject figure) =>
        AreaManager.MakeArea(figure, AreaType.WallProbe, 1, 1, WallProbeBias, null);

    public static void GetCopiedGOFromCallData_AdjustSizeIfNotZero(SceneObject figure, float size)
    {
        // Multiplies the scale the copy already has: a size of 2 on 1.5 gives 3, while 0 leaves
        // 1.5.
        if (size != 0)
            figure.Transform.LocalScale *= size;
    }

    internal SceneObject? MakeFigure(bool withWallProbe)
    {
        // Null for a laser, another kind, a missing row or a resource that cannot be loaded;
        // FigureAdjustBullet then uses an empty object.
        if (dataBulletNormal is not { } row || CopyResource(row.m_Resource) is not { } figure)
            return null;

        // A prefab that brings any area of its own, even an inactive one, keeps just those: the
        // row's boxes and the wall probe are both skipped.
        if (figure.GetComponentInChildren<Area>(includeInactive: true) == null)
        {
            MakeBulletArea(figure, row.m_AreaX01, row.m_AreaY01, row.m_AreaWidth01, row.m_AreaHeight01);
            MakeBulletArea(figure, row.m_AreaX02, row.m_AreaY02, row.m_AreaWidth02, row.m_AreaHeight02);
            MakeBulletArea(figure, row.m_AreaX03, row.m_AreaY03, row.m_AreaWidth03, row.m_AreaHeight03);
            MakeBulletArea(figure, row.m_AreaX04, row.m_AreaY04, row.m_AreaWidth04, row.m_AreaHeight04);
            MakeBulletArea(figure, row.m_AreaX05, row.m_AreaY05, row.m_AreaWidth05, row.m_AreaHeight05);
            if (withWallProbe)
                MakeWallHitArea(figure);
        }

        GetCopiedGOFromCallData_AdjustSizeIfNotZero(figure, row.m_Size);
        return figure;
    }

    static SceneObject? CopyResource(string path)
    {
        // A sprite is tried first, so it wins over a prefab with the same path.
        if (ResourceCache.sprite.Load(path) is { } sprite)
        {
            // The loaded template is shared, so the sprite is set on a clone and other bullets
            // keep their look.
            var figure = ResourceCache.sceneObject.Load(SpriteTemplatePath)!.Clone();
            figure.GetComponent<SpriteRenderer>()!.sprite = sprite;
            return figure;
        }

        var template = ResourceCache.sceneObject.Load(path);
        if (template != null)
            return template.Clone();

        Log.Error($"[Error] {path}에 해당하는 리소스 또는 프리팹이 없습니다!");
        return null;
    }
}
