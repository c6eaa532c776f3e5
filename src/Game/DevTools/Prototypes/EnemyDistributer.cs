namespace Vexlane.Game.DevTools;

/// <summary>A first sketch of spreading enemies over waves.</summary>
public sealed class EnemyDistributer
{
    /// <summary>Always one wave of five.</summary>
    public Dictionary<string, int> Distribute() => new() { ["1"] = 5 };
}
