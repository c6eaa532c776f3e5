namespace Vexlane.Game.Stage;

/// <summary>Gives a walking character its next way point toward a target.</summary>
public sealed class PathFinder : Behaviour
{
    public Vector2 GetNextPoint() => throw new NotImplementedException();

    public bool CheckNextPointIsTargetPoint() => throw new NotImplementedException();
}
