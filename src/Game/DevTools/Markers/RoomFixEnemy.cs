namespace Vexlane.Game.DevTools;

/// <summary>Holds one enemy that a room places when its floor is built, for a developer to set and copy.</summary>
public sealed class RoomFixEnemy : Behaviour, IJSONSerialPort<EnemySetData.FloorStartSummonEnemyData>
{
    public EnemySetData.FloorStartSummonEnemyData floorStartSummonEnemyData = new();

    /// <summary>The copy is placed at the room's centre: it keeps the enemy, level and rotation.</summary>
    public EnemySetData.FloorStartSummonEnemyData Export() => Copy(floorStartSummonEnemyData);

    public void Import(EnemySetData.FloorStartSummonEnemyData record) => floorStartSummonEnemyData = Copy(record);

    static EnemySetData.FloorStartSummonEnemyData Copy(EnemySetData.FloorStartSummonEnemyData record) =>
        new(Vector2.Zero, record.enemyIndex, record.level, record.eulerRotation);
}
