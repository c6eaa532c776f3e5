namespace Vexlane.Game.Enemies;

/// <summary>Makes every enemy of a floor.</summary>
public sealed class EnemyManager : Behaviour
{
    public static EnemyData MakeEnemySummonFromEnemy(EnemySetData spawn, Room room, bool isActive) =>
        throw new NotImplementedException();
}
