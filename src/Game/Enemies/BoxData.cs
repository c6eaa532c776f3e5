namespace Vexlane.Game.Enemies;

/// <summary>The state of a box that breaks when it is shot.</summary>
public abstract class BoxData : EnemyData
{
    public void EnableAreas() => throw new NotImplementedException();

    public void DisableAreas() => throw new NotImplementedException();
}
