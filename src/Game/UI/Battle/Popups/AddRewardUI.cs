namespace Vexlane;

/// <summary>The reward roulette.</summary>
public sealed class AddRewardUI : Behaviour;
