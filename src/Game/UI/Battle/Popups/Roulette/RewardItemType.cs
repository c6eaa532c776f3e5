namespace Vexlane.Game.UI.Battle;

/// <summary>What a slot of the roulette gives.</summary>
public enum RewardItemType
{
    Bolt,
    Ruvi,
    Ability,
}
