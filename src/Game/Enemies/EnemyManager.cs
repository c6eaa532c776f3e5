/*
 * Declares the static entry points for making enemies. A summon needs only a spawn record and a
 * room, a placed enemy adds a position bias, and a boss also needs its floor boss row, while its
 * room data may be null.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Makes every enemy of a floor.</summary>
public sealed class EnemyManager : Behaviour
{
    public static EnemyData MakeEnemySummonFromEnemy(EnemySetData spawn, Room room, bool isActive) =>
        throw new NotImplementedException();

    public static EnemyData MakeEnemy(EnemySetData enemySetData, Vector3 bias, bool active, Room room) =>
        throw new NotImplementedException();

    public static EnemyData MakeBoss(
        EnemySetData enemySetData,
        Vector3 bias,
        RoomBehaviorData? roomData,
        bool active,
        Data_Floor_BossRow dfb,
        Room room
    ) => throw new NotImplementedException();
}
