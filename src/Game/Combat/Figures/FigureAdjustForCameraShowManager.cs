/*
 * Clones figure holders from templates that are looked up by the holder's class. The Make methods
 * get a fresh clone from InstantiateAndGetComponent and then call ConstInit, which attaches the
 * figure or takes the bullet; a holder got directly from InstantiateAndGetComponent still needs
 * that call.
 */
namespace Vexlane.Game.Combat;

/// <summary>Makes figure holders from their templates.</summary>
public static class FigureAdjustForCameraShowManager
{
    /// <summary>
    /// Built on first use and then kept; that first use loads all the templates together.
    /// </summary>
    public static IReadOnlyDictionary<Type, MetaData> metaDataDic =>
        field ??= new[]
        {
            Describe<FigureAdjustForCameraShow>("Prefab/FigureAdjustForCameraShow/FigureAdjust_None"),
            Describe<FigureAdjustYExpand>("Prefab/FigureAdjustForCameraShow/FigureAdjust_YExpand"),
            Describe<FigureAdjustBullet>("Prefab/FigureAdjustForCameraShow/FigureAdjust_Bullet"),
            Describe<FigureAdjustXTilt>("Prefab/FigureAdjustForCameraShow/FigureAdjust_XTilt"),
        }.ToDictionary(holder => holder.type);

    /// <summary>
    /// T must be a class described in metaDataDic, or the lookup throws; deriving from the base
    /// class is not enough. Its template must carry a component of that class.
    /// </summary>
    public static T InstantiateAndGetComponent<T>()
        where T : FigureAdjustForCameraShow => metaDataDic[typeof(T)].template.Clone().GetComponent<T>()!;

    public static FigureAdjustForCameraShow MakeNone(SceneObject figure) => Make<FigureAdjustForCameraShow>(figure);

    public static FigureAdjustYExpand MakeYExpand(SceneObject figure) => Make<FigureAdjustYExpand>(figure);

    public static FigureAdjustXTilt MakeXTile(SceneObject figure) => Make<FigureAdjustXTilt>(figure);

    public static FigureAdjustBullet MakeAdjustedBulletFigure(Bullet bullet)
    {
        var holder = InstantiateAndGetComponent<FigureAdjustBullet>();
        holder.ConstInit(bullet);
        return holder;
    }

    static T Make<T>(SceneObject figure)
        where T : FigureAdjustForCameraShow
    {
        // ConstInit is virtual, so a derived holder's own set-up runs here.
        var holder = InstantiateAndGetComponent<T>();
        holder.ConstInit(figure);
        return holder;
    }

    static MetaData Describe<T>(string path) => new(typeof(T), ResourceCache.sceneObject.Load(path)!);

    /// <summary>A class of holder and its template.</summary>
    public sealed record MetaData(Type type, SceneObject template);
}
