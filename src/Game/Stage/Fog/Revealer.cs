namespace Vexlane.Game.Stage;

/// <summary>Keeps the fog of war clear around its object.</summary>
public sealed class Revealer : Behaviour
{
    /// <summary>World units.</summary>
    public int radius;

    protected override void OnStart()
    {
        if (FogOfWarManager.Instance != null)
            FogOfWarManager.Instance.RegisterRevealer(this);
    }
}
