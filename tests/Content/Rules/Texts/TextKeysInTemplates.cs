/*
 * Loads each template and looks up the key of every ChangeUILabelText in it among the known texts.
 */
namespace Vexlane.Tests;

/// <summary>Every text key that a template gives to a label exists.</summary>
public sealed class TextKeysInTemplates : ContentRule
{
    protected override void Check() =>
        RequireLoading(
            "templates",
            ".yaml",
            path =>
            {
                // Inactive objects are included, because a label that starts hidden may be shown
                // later.
                foreach (
                    var label in Template.Load(path)!.GetComponentsInChildren<ChangeUILabelText>(includeInactive: true)
                )
                {
                    if (!LinkTarget.Text.Has(label.key))
                        Fault($"templates/{path}.yaml", $"There is no text \"{label.key}\" for {label.SceneObject}.");
                }
            }
        );
}
