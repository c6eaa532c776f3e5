namespace Vexlane.Game.UI.Battle;

/// <summary>Holds a label and a row of icons; nothing fills them.</summary>
public sealed class RemainCoreAndRemainTimeForUI : ObjectForUI
{
    public Label? label;
    public List<SceneObject> icons = [];
}
