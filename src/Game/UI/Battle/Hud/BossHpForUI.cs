namespace Vexlane.Game.UI.Battle;

/// <summary>The boss's health bar, which glides toward the share that the boss reports.</summary>
public sealed class BossHpForUI : ObjectForUI
{
    const float GlidePerStep = 0.1f;

    public ProgressBar slider = null!;
    public float targetValue;

    protected override void OnFixedStep() => slider.Value += (targetValue - slider.Value) * GlidePerStep;
}
