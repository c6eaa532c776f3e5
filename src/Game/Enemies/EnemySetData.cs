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
}
