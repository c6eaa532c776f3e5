namespace Vexlane.Game.UI.Framework;

/// <summary>Names the two marks of a check box for its template. It switches neither.</summary>
public sealed class CheckMarkToggleForUI : ObjectForUI
{
    public SceneObject? mark1;
    public SceneObject? mark2;

    public void Toggle() { }
}
