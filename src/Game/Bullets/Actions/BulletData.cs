/*
 * Holds what the commander and the action of a bullet share. Assemble builds the lasting parts:
 * the commander, the figure and the areas for hits and walls. Load then fills in what belongs to
 * one shot: the pattern row, action, look and shot data. Load relies on the transforms that
 * Assemble sets, so it must come second, and before the commander is enabled for a flight.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The pooled state of a pattern bullet.</summary>
public sealed class BulletData : PoolMB
{
    public Data_BulletPatternRow dataBulletPatternRow { get; private set; } = null!;

    /// <summary>Null until the pooled object has been assembled.</summary>
    public Transform tf { get; private set; } = null!;
    public Transform rotTf { get; private set; } = null!;
    public SceneObject figure { get; private set; } = null!;
    public BulletFigureMakeData figureCallData { get; private set; } = null!;
    public List<Area> bulletAreaList { get; } = [];
    public Area wallColideArea { get; private set; } = null!;
    public BulletAction bulletAction { get; private set; } = null!;
    public BulletExtraData extraData { get; private set; } = null!;
    public BulletCommander Commander { get; private set; } = null!;

    /// <summary>
    /// Turns the figure and not the bullet itself. The areas in bulletAreaList belong to the figure
    /// and turn with it, while wallColideArea sits on the bullet's own object.
    /// </summary>
    public float rotateDegY
    {
        get => rotTf.LocalEulerAngles.Y;
        set => rotTf.LocalEulerAngles = rotTf.LocalEulerAngles.GetYChanged(value);
    }

    public override void OnDisposedToPool()
    {
        base.OnDisposedToPool();
        // A bullet can reach the pool without DoBreak, so it is forgotten here as well.
        BulletManager.Forget(Commander);
    }

    internal void Assemble(SceneObject? madeFigure)
    {
        tf = Transform;
        Commander = SceneObject.AddComponent<BulletCommander>();
        Commander.bulletData = this;
        wallColideArea = GetComponent<Area>()!;

        // An empty object stands in for a missing figure, so that rotTf is set in any case.
        figure = madeFigure != null ? madeFigure : new SceneObject("No figure");
        rotTf = figure.Transform;
        rotTf.SetParent(tf.GetChild(0), keepWorldPose: false);
        figure.ChangeLayerRecursivly(BulletRules.Layer);
        // Inactive children are included, so an area that is switched off at assembly is still
        // listed.
        bulletAreaList.AddRange(
            figure.GetComponentsInChildren<Area>(includeInactive: true).Where(area => area.areaType == AreaType.Bullet)
        );
        if (bulletAreaList.Count == 0)
            Log.Warning("no bullet area in bullet figure!");
    }

    internal void Load(Data_BulletPatternRow row, BulletAction action, BulletFigureMakeData look, BulletExtraData shot)
    {
        (dataBulletPatternRow, bulletAction, figureCallData, extraData) = (row, action, look, shot);

        // The holder's stretch keeps round looks round, but would skew one that points along its flight.
        if (look.dataBulletNormal?.m_BulletType == BulletCommander.PointingLook)
            tf.GetChild(0).LocalScale = Vector3.One;

        // The last flight may have ended in the middle of a tremble.
        rotTf.LocalPosition = Vector3.Zero;
        // The action has not had its Init yet, so the figure is turned here and not by the action.
        // Other looks, or one without dataBulletNormal, keep the rotation they have.
        if (look.dataBulletNormal?.m_BulletType is BulletCommander.PointingLook or BulletCommander.SpinningLook)
            rotateDegY = -action.GetStartDegAngle();
    }
}
