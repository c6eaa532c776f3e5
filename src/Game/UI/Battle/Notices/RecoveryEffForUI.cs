/*
 * Holds the object 100 units above the hero's place on screen, and clears the armor and mental
 * icons when disabled.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The icons over the hero that show what is being recovered.</summary>
public sealed class RecoveryEffForUI : ObjectForUI
{
    static readonly Vector2 bias = new(0, 100);

    public SceneObject armor1 = null!;
    public SceneObject armor2 = null!;
    public SceneObject mental1 = null!;
    public SceneObject mental2 = null!;
    public SceneObject recovery = null!;

    protected override void OnFrame()
    {
        // Without a hero the icons keep their last place.
        if (hero != null)
            SetPosToWorld(Transform, hero.Transform.Position, bias);
    }

    protected override void OnDisable()
    {
        // recovery is not in this list, so its active state is left as it is.
        foreach (var icon in (SceneObject[])[armor1, armor2, mental1, mental2])
            icon.SetActive(false);
    }
}
