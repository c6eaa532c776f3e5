namespace Vexlane.Game.UI.Battle;

/// <summary>The icons over the hero that show what is being recovered.</summary>
public sealed class RecoveryEffForUI : ObjectForUI
{
    public SceneObject armor1 = null!;
    public SceneObject mental1 = null!;
    public SceneObject recovery = null!;
}
