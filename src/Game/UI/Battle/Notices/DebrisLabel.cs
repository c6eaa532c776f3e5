/*
 * Floats a text caption over a world object and follows it frame by frame. Make takes an instance
 * from the pool and Init binds and lists it; Remove takes it off the list and returns it to the
 * pool, after which the caller must let go of it.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The caption that floats over a debris.</summary>
public sealed class DebrisLabel : ObjectForUI
{
    const string TemplatePath = "Prefab/DebrisLabel";

    public static readonly List<DebrisLabel> debrisLabelList = [];

    public Transform? target;
    public string labelText = "";
    public Vector2 localBias;

    public static DebrisLabel Make(Transform target, string labelText, Vector2 localBias)
    {
        var template = ResourceCache.sceneObject.Load(TemplatePath)!;
        var label = Pool.GetPooledInstance(template, Vector3.Zero).GetComponent<DebrisLabel>()!;
        label.Init(target, labelText, localBias);
        return label;
    }

    public void Init(Transform target, string labelText, Vector2 localBias)
    {
        (this.target, this.labelText, this.localBias) = (target, labelText, localBias);
        Transform.SetParent(commander.Transform, keepWorldPose: false);
        GetComponentInChildren<Label>()!.Text = labelText;
        debrisLabelList.Add(this);
    }

    public void Remove()
    {
        // Init adds the label again on reuse, so an entry left here would be doubled.
        debrisLabelList.Remove(this);
        Pool.DisposePooledInstance(SceneObject);
    }

    protected override void OnFrame()
    {
        // Without a target the label stays where it was last put.
        if (target != null)
            SetPosToWorld(Transform, target.Position, localBias);
    }
}
