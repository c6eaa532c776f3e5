/*
 * Carries the position, index, level and alert timing from which an enemy is made. Its setters
 * return an EnemySetData so that calls can be chained, as the death summon does with SetEnemyIndex
 * and SetLevel on a new record.
 */
namespace Vexlane.Game.Enemies;

/// <summary>What an enemy is made from.</summary>
public sealed class EnemySetData
{
    public enum AIType
    {
        Normal,
        Chase,
        Fix,
        Dodge,
        Maiden,
    }

    public EnemySetData SetWorldPositionXZ(float x, float z) => throw new NotImplementedException();

    public EnemySetData SetEnemyIndex(int index) => throw new NotImplementedException();

    public EnemySetData SetAlertRelatedTime(float alertTime, float alertAndSummonStartTime, float summonDelayTime) =>
        throw new NotImplementedException();

    public EnemySetData SetLevel(int level) => throw new NotImplementedException();

    public float aleartTime { get; set; }
    public float alertAndSummonStartTime { get; set; }
    public float summonDelayTime { get; set; }
}
