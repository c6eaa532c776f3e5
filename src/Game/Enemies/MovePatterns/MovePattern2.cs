namespace Vexlane.Game.Enemies;

/// <summary>Dashes to where the hero stood.</summary>
public sealed class MovePattern2(Data_MovePatternRow row) : StraightMovePattern(row)
{
    protected override Vector2 ChooseTarget(EnemyData enemy) => HeroPosition(enemy);
}
