namespace Vexlane;

/// <summary>A marker without behaviour; the pause screen itself is <see cref="PauseUI"/>.</summary>
public sealed class BattlePauseUI : Component;
