namespace Vexlane.Tests;

/// <summary>Art and clips load, also those that no template names.</summary>
public sealed class AssetFiles : ContentRule
{
    protected override void Check()
    {
        RequireLoading("art", ".svg", CheckArt);
        RequireLoading("clips", ".yaml", path => Resources.Load<ClipSet>(path));
    }

    static void CheckArt(string path)
    {
        foreach (var sprite in Resources.Load<SvgFile>(path)!.Sprites)
            sprite.Texture.Check();

        // A name may be used only once in an atlas. The themes share their names, and each is an atlas of its own.
        if (!path.StartsWith(SpriteAssist.PackFolder, StringComparison.Ordinal))
            Resources.Load<Atlas>(path[..Math.Max(0, path.LastIndexOf('/'))]);
    }
}
