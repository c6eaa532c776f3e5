namespace Vexlane.Game.Bullets;

/// <summary>Gives a particle object the scale that another object has at the start.</summary>
public sealed class ParticleChildeScaleSet : Behaviour
{
    public Transform parentTR = null!;

    protected override void OnStart() => Transform.LocalScale = parentTR.LocalScale;
}
