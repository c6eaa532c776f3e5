/*
 * Hands out pooled shadows made from the template of a single shared manager. The first manager
 * created becomes the singleton and a later one destroys its own object; MakeShadow needs the
 * singleton to be set.
 */
namespace Vexlane.Game.Combat;

/// <summary>Puts blob shadows under things.</summary>
public sealed class ShadowManager : Behaviour
{
    static readonly Quaternion LyingFlat = Rotations.Euler(90, 0, 0);

    public ShadowCommander shadowTemplate = null!;

    public static ShadowManager singleton { get; private set; } = null!;

    public static ShadowCommander MakeShadow(Transform parent, Vector3 bias, float width, float height)
    {
        var shadow = Pool.GetPooledInstance(singleton.shadowTemplate, parent.Position + bias, LyingFlat);
        // The shadow is square, with twice the geometric mean of the sides as its scale: 4 by 9
        // gives 12.
        var size = 2 * MathF.Sqrt(width * height);
        shadow.tf.LocalScale = new Vector3(size, size, 1);
        shadow.tf.SetParent(parent);
        return shadow;
    }

    protected override void OnCreate()
    {
        if (singleton == null)
            singleton = this;
        else
            SceneObject.Destroy();
    }
}
