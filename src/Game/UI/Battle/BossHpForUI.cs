namespace Vexlane.Game.UI.Battle;

/// <summary>The boss's health bar.</summary>
public sealed class BossHpForUI : ObjectForUI
{
    public ProgressBar slider = null!;
    public float targetValue;
}
