namespace Vexlane;

/// <summary>Shows the part that combining gave.</summary>
public sealed class CombineResultUI : Behaviour;
