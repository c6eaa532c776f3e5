namespace Vexlane.Game.Enemies;

/// <summary>Keeps a health bar over each enemy of the hero's room.</summary>
public sealed class EnemyHpSliderStage : Behaviour
{
    public void UpdateAutoStage() => throw new NotImplementedException();
}
