/*
 * Adds to a battle character the flags and links that set an enemy apart: armour, death, how it
 * was summoned, and its boss row.
 */
namespace Vexlane.Game.Enemies;

/// <summary>An enemy's state and stat formulas.</summary>
public abstract class EnemyData : BattleCharData
{
    public bool Armored { get; set; }

    public bool isDeath;

    public bool isSummonedFromSkill;

    public bool isSummonedFromTutorial;

    public Area enemyArea = null!;

    public EnemySetData setData { get; set; } = null!;

    public Data_Floor_BossRow? dataFloorBoss { get; set; }

    /// <summary>
    /// Derived from the row, so assigning dataFloorBoss is what makes an enemy a boss.
    /// </summary>
    public bool isBoss => dataFloorBoss != null;
}
