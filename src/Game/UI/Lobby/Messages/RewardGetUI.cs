namespace Vexlane;

/// <summary>Shows the rewards that were just given.</summary>
public sealed class RewardGetUI : Behaviour;
