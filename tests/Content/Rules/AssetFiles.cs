namespace Vexlane.Tests;

/// <summary>Art and clips load, also those that no template names.</summary>
public sealed class AssetFiles : ContentRule
{
    protected override void Check()
    {
        RequireLoading("art", ".svg", path => Resources.Load<SvgFile>(path));
        RequireLoading("clips", ".yaml", path => Resources.Load<ClipSet>(path));
    }
}
