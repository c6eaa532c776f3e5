namespace Vexlane.Widgets;

/// <summary>Eases its object to a local position in real time, then switches itself off.</summary>
public sealed class Spring : Behaviour
{
    const float RestingDistance = 0.1f;

    public Vector3 target;

    /// <summary>The rate, per second, at which the distance decays.</summary>
    public float strength = 10;
    public List<MethodCall> onFinished = [];

    public static Spring Begin(SceneObject mover, Vector3 target, float strength)
    {
        var spring = mover.GetOrAddComponent<Spring>();
        (spring.target, spring.strength, spring.enabled) = (target, strength, true);
        return spring;
    }

    protected override void OnAnimate()
    {
        var next = Vector3.Lerp(target, Transform.LocalPosition, MathF.Exp(-strength * Time.RealDelta));
        var arrived = Vector3.Distance(next, target) < RestingDistance;
        Transform.LocalPosition = arrived ? target : next;
        if (!arrived)
            return;

        enabled = false;
        ScrollView.ContentChanged(Transform);
        onFinished.InvokeAll();
    }
}
