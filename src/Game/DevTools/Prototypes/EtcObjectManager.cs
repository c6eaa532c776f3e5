/*
 * Builds props from records on a pooled dummy template. OnCreate of the first instance loads that
 * template into static state, so it has to run before Make can return anything but null. Make then
 * fills an inactive pooled instance with the record's look, poses and activates it, makes an
 * invisible wall if the record blocks, and queues the prop in StageObjectsManager.
 */
namespace Vexlane.Game.DevTools;

/// <summary>Made the props of the older room format, from a pooled dummy.</summary>
public sealed class EtcObjectManager : Behaviour
{
    public const string DummyPath = "Prefab/EditorDummy/EtcDummy";

    public static EtcObjectManager? singleton { get; private set; }

    /// <summary>Not used.</summary>
    public SceneObject[] EtcObjectArray = [];

    public static SceneObject? etcDummy { get; private set; }

    /// <summary>A prop of the record, moved by the bias; the wall that it blocks with, or null, goes out.</summary>
    public static EtcObjectData_legacy? Make(EtcObjectSetData setData, Vector3 bias, out WallData? wall)
    {
        wall = null;
        if (etcDummy?.GetComponent<EtcObjectData_legacy>() is not { } template)
        {
            Log.Error($"There is no {DummyPath} to make a prop from.");
            return null;
        }

        // Taken inactive, so the prop is not active until its look is attached and posed.
        var prop = Pool.GetPooledInstance(template, setData.position3D + bias, Quaternion.Identity, isActive: false);
        prop.SceneObject.DestroyAllChild();
        if (ResourceCache.sceneObject.Load(setData.resourcePath) is { } look)
            look.Clone(prop.Transform);

        if (prop.tf == null)
        {
            (prop.setData, prop.tf) = (setData, prop.Transform);
            if (setData.door)
                prop.SceneObject.AddComponent<EtcObjectCommander>().data = prop;
        }

        // A look that did not load leaves no child to pose.
        if (prop.Transform.ChildCount > 0)
        {
            var body = prop.Transform.GetChild(0);
            body.LocalPosition = Vector3.Zero;
            body.LocalScale = setData.scale;
            body.LocalRotation = Rotations.Euler(setData.rotDegEuler);
        }
        prop.SceneObject.SetActive(true);

        // The record's flat Y becomes world Z: obstacle position (2, 3) with bias (10, 0, 20) puts
        // the wall at (12, 0, 23).
        if (setData.isObstacle)
            wall = WallManager.MakeInvisibleWall(
                new Vector3(setData.obstaclePosition.X + bias.X, 0, setData.obstaclePosition.Y + bias.Z),
                new Vector3(setData.obstacleSize.X, 1, setData.obstacleSize.Y)
            );

        StageObjectsManager.poolMBQueueToClear.Enqueue(prop);
        return prop;
    }

    protected override void OnCreate()
    {
        // A second instance destroys its scene object and returns before it can replace the shared
        // template.
        if (singleton != null && singleton != this)
        {
            SceneObject.Destroy();
            return;
        }

        etcDummy = ResourceCache.sceneObject.Load(DummyPath);
        singleton = this;
    }
}
