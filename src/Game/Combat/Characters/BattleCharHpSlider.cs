/*
 * Shows a character's health on a progress bar and moves the bar with it on every frame.
 * SetBattleCharData chooses the character; until then OnFrame does nothing.
 */
namespace Vexlane.Game.Combat;

/// <summary>A health bar on the screen that follows one character.</summary>
public class BattleCharHpSlider : Behaviour
{
    public BattleCharData? battleCharData;
    public ProgressBar uiSlider = null!;
    public Vector2 localBias;
    public List<Image> uISprites = [];

    public Vector2? requestedBias { get; private set; }

    public void SetBattleCharData(BattleCharData data, Vector2? bias = null)
    {
        battleCharData = data;
        requestedBias = bias;
        // The figure's height is measured only here, so a figure that changes later needs another
        // call. requestedBias stays null when the caller left the choice to this default.
        localBias = bias ?? new Vector2(0, data.GetUIYBias());
    }

    public Vector2 GetLocalBias() => localBias;

    protected override void OnCreate()
    {
        uiSlider = GetComponentInChildren<ProgressBar>(includeInactive: true)!;
        uISprites = [.. GetComponentsInChildren<Image>()];
    }

    protected override void OnFrame()
    {
        if (battleCharData == null)
            return;

        uiSlider.Value = battleCharData.GetHpRate();
        RootUI.SetPosToWorld(Transform, battleCharData.tf.Position, localBias);
        // Only the images are switched off with the character; this component keeps running, so
        // the bar can reappear.
        foreach (var sprite in uISprites)
            sprite.enabled = battleCharData.IsActiveAndEnabled;
    }
}
