namespace Vexlane;

/// <summary>The chapter rewards.</summary>
public sealed class StageRewardUI : Behaviour;
