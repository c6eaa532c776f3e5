namespace Vexlane.Game.Stage;

/// <summary>A floor made of one stretched quad.</summary>
public sealed class FloorBuildData : PoolMB
{
    public Transform tf => Transform;
}
