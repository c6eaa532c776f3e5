namespace Vexlane.Game.Enemies;

/// <summary>What an enemy is made from: which one, where, when and at which level.</summary>
public sealed class EnemySetData
{
    public enum SummonTiming
    {
        WaveStart,
        FloorBuild,
    }

    public enum AIType
    {
        Normal,
        Chase,
        Fix,
        Dodge,
        Maiden,
    }

    /// <summary>On the ground: x, and z as y.</summary>
    public Vector2 position { get; set; }

    public int enemyIndex { get; set; }

    /// <summary>Seconds until the spawn marker shows.</summary>
    public float alertAndSummonStartTime { get; set; }

    /// <summary>Seconds for which the spawn marker shows.</summary>
    public float aleartTime { get; set; } = 0.8f;

    /// <summary>Seconds from the marker to the enemy.</summary>
    public float summonDelayTime { get; set; } = 0.72f;

    public SummonTiming summonTiming { get; set; }

    public float eularRotation { get; set; }

    public int level { get; set; }

    public AIType aiType { get; set; }

    public EnemySetData SetWorldPositionXZ(float x, float z)
    {
        position = new Vector2(x, z);
        return this;
    }

    /// <summary>Takes the AI kind from the monster's row as well.</summary>
    public EnemySetData SetEnemyIndex(int enemyIndex)
    {
        this.enemyIndex = enemyIndex;
        aiType = TableManager._DATA_CHARACTER_MONSTER.GetRow(enemyIndex)?.GetAIType() ?? AIType.Normal;
        return this;
    }

    public EnemySetData SetAlertRelatedTime(float aleartTime, float alertAndSummonStartTime, float summonDelayTime)
    {
        this.aleartTime = aleartTime;
        this.alertAndSummonStartTime = alertAndSummonStartTime;
        this.summonDelayTime = summonDelayTime;
        return this;
    }

    public EnemySetData SetLevel(int level)
    {
        this.level = level;
        return this;
    }

    public EnemySetData SetAIType(AIType aiType)
    {
        this.aiType = aiType;
        return this;
    }

    public EnemySetData SetFloorStartSummonEnemyData(FloorStartSummonEnemyData record, Vector2 roomCenterWorldXZ)
    {
        position = roomCenterWorldXZ + record.localPosition;
        enemyIndex = record.enemyIndex;
        level = record.level;
        eularRotation = record.eulerRotation;
        summonTiming = SummonTiming.FloorBuild;
        return this;
    }

    /// <summary>An enemy placed in a room's layout, relative to the room's centre.</summary>
    [Serializable]
    public sealed class FloorStartSummonEnemyData(Vector2 localPosition, int enemyIndex, int level, float eulerRotation)
    {
        public Vector2 localPosition = localPosition;
        public int enemyIndex = enemyIndex;
        public int level = level;
        public float eulerRotation = eulerRotation;

        public FloorStartSummonEnemyData()
            : this(default, 0, 0, 0) { }

        public FloorStartSummonEnemyData Clone() => new(localPosition, enemyIndex, level, eulerRotation);
    }
}
