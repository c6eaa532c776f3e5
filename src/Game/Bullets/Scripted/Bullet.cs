namespace Vexlane.Game.Bullets;

/// <summary>A pooled scripted bullet.</summary>
public sealed partial class Bullet : PoolMB
{
    /// <summary>What a modifier may change.</summary>
    public interface IModifiable;
}
