namespace Vexlane;

/// <summary>The currency shop that opens over other screens.</summary>
public sealed class SimpleShopUI : Behaviour;
