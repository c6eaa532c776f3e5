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
}
