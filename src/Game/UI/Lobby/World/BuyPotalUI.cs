namespace Vexlane;

/// <summary>The energy purchase popup.</summary>
public sealed class BuyPotalUI : Behaviour;
