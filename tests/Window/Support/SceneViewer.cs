using Vexlane.Desktop;

namespace Vexlane.Tests;

/// <summary>Plays a scene of tests/Fixtures in a real window: "dotnet Vexlane.Tests.dll SCENE [options]".</summary>
static class SceneViewer
{
    public static int Run(string[] args) =>
        Launcher.Run(
            args[1..],
            args[0],
            setup =>
                setup with
                {
                    ContentFolders = [Repository.TestContent, .. setup.ContentFolders],
                    Assemblies = [.. setup.Assemblies, typeof(SceneViewer).Assembly],
                }
        );
}
