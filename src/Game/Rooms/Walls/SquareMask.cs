/*
 * Makes a pooled mask and keeps its transform in step with a rectangle and a height. Setting
 * either property moves the object at once.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A level rectangle behind a wall, which hides the doors that slide under it.</summary>
public sealed class SquareMask : PoolMB
{
    const string TemplatePath = "Prefab/square_mask_to_copy";

    public Rect rect
    {
        get;
        set
        {
            field = value;
            Transform.Position = value.Center.ToCarpetPosV3().GetYChanged(height);
            Transform.LocalScale = value.Size.ToCarpetSizeV3();
        }
    }

    public float height
    {
        get;
        set
        {
            field = value;
            Transform.Position = Transform.Position.GetYChanged(value);
        }
    }

    public static SquareMask Make(Rect rect, float height)
    {
        var template = ResourceCache.sceneObject.Load(TemplatePath)!.GetComponent<SquareMask>()!;
        var mask = Pool.GetPooledInstance(template, Vector3.Zero);
        // A pooled mask may still hold its last user's height, so both properties are set; the
        // second one settles the final position.
        mask.rect = rect;
        mask.height = height;
        StageObjectsManager.poolMBQueueToClear.Enqueue(mask);
        return mask;
    }
}
