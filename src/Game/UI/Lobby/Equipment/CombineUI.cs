namespace Vexlane;

/// <summary>The screen that combines three parts into a rarer one.</summary>
public sealed class CombineUI : Behaviour;
