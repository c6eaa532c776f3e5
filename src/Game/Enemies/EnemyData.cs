namespace Vexlane.Game.Enemies;

/// <summary>An enemy's state and stat formulas.</summary>
public abstract class EnemyData : BattleCharData
{
    public bool Armored { get; set; }
}
