namespace Vexlane.Tests;

public sealed class ContentBuildTests
{
    /// <summary>Other programs' drafts lie in the system's temporary folder, among them the saves of a game under test.</summary>
    [Fact]
    public void ABuildLeavesWritesOutsideItsOwnFolderAlone() =>
        World.Run(static _ =>
        {
            var neighbour = Directory.CreateTempSubdirectory("vexlane-neighbour-");
            try
            {
                var draft = Path.Combine(neighbour.FullName, "option.tmp");
                var commit = Path.Combine(neighbour.FullName, SafeFile.CommitName);
                File.WriteAllText(draft, "half written");
                File.WriteAllText(commit, $"{Path.Combine(neighbour.FullName, "option")}\nend");

                Assert.Equal(0, ContentBuild.Program.Main([Repository.Content]));

                Assert.True(File.Exists(draft) && File.Exists(commit), "The build finished another program's write.");
            }
            finally
            {
                neighbour.Delete(recursive: true);
            }
        });
}
