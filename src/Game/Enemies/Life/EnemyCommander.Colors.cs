/*
 * Controls how an enemy's renderers look: hit flashes, tints and visibility. Renderer lists are
 * gathered on first use and then cached. The original colours are recorded while the object is
 * active, and RestoreColors puts them back when it is disabled, so a pooled enemy does not carry a
 * tint into its next life.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyCommander
{
    const int FlashSteps = 5;

    Renderer[]? bodyRendererArray;
    List<Color>? originalRendererColors;
    List<MeshRenderer>? colorPropertyRenderers;
    int flashStepsLeft;

    /// <summary>The renderers that a status effect tints. Null until the enemy has been active.</summary>
    public List<MeshRenderer>? ColorPropertyRenderers =>
        colorPropertyRenderers ??= SceneObject.ActiveInHierarchy ? [.. GetComponentsInChildren<MeshRenderer>()] : null;

    public List<Color>? OriginalRendererColors
    {
        get
        {
            SetOriginalRendererColorsIfOriginalRendererColorsIsNull();
            return originalRendererColors;
        }
    }

    /// <summary>
    /// An old box has no figure or shadow, so its own object is searched instead.
    /// </summary>
    Renderer[] BodyRenderers =>
        bodyRendererArray ??= IsBox
            ? SceneObject.GetCharRenderers()
            : [.. enemyData.charFigure.SceneObject.GetCharRenderers(), .. enemyData.shadow.GetCharRenderers()];

    public void SetOriginalRendererColorsIfOriginalRendererColorsIsNull()
    {
        if (originalRendererColors == null)
            SetOriginalRendererColorsToCurrentRendererColorsIfSceneObjectActive();
    }

    public void SetOriginalRendererColorsToCurrentRendererColorsIfSceneObjectActive()
    {
        // While the object is inactive, earlier colours are kept, or null if there were none. When
        // it is active the renderer list cannot be null.
        if (SceneObject.ActiveInHierarchy)
            originalRendererColors = ColorPropertyRenderers!.ConvertAll(renderer => renderer.color);
    }

    public void SetColor(Color color)
    {
        foreach (var renderer in BodyRenderers.OfType<MeshRenderer>())
            renderer.color = color;
    }

    /// <summary>Lights the figure up for so many seconds.</summary>
    public IEnumerator changeColor(Color color, float time)
    {
        SetFlash(color);
        Log.Info("색 변화 시작!");
        yield return Wait.Seconds(time);
        SetFlash(Color.Black);
    }

    public IEnumerator SetRendererArray()
    {
        yield return Wait.FixedStep;
        bodyRendererArray ??= SceneObject.GetCharRenderers();
    }

    void ShowBody(bool shown)
    {
        foreach (var renderer in BodyRenderers)
            renderer.enabled = shown;
    }

    void StepFlash()
    {
        if (flashStepsLeft == 0)
            return;

        // The count drops before the division, so a hit gives strengths 0.8, 0.6, 0.4, 0.2 and
        // then 0, which ends the flash.
        var strength = (float)--flashStepsLeft / FlashSteps;
        SetFlash(new Color(strength, strength, strength));
    }

    void SetFlash(Color color)
    {
        if (ColorPropertyRenderers is not { } renderers)
            return;

        foreach (var renderer in renderers)
            renderer.flash = color;
    }

    void RestoreColors()
    {
        flashStepsLeft = 0;
        SetFlash(Color.Black);
        // Zip pairs by index, which works because the colours were recorded in the order of this
        // list. If either list is null, nothing is restored.
        foreach (var (renderer, color) in (colorPropertyRenderers ?? []).Zip(originalRendererColors ?? []))
            renderer.color = color;
    }
}
