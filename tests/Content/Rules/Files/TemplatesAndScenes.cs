namespace Vexlane.Tests;

/// <summary>Every template and scene builds, and with it everything that it names.</summary>
public sealed class TemplatesAndScenes : ContentRule
{
    protected override void Check()
    {
        RequireLoading("templates", ".yaml", path => Template.Load(path));
        RequireLoading("scenes", ".yaml", Scene.Verify);
    }
}
