/*
 * Checks two things about the content build: that a run over the real content keeps its hands off
 * files in a neighbouring temporary folder, and that a shot design's full script gets a weak
 * opening only in certain cases. The first test runs the whole build inside a world; the second
 * works on a ShotDesign alone.
 */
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

                // The build has to succeed first, or the files could have survived only because it
                // stopped early.
                Assert.Equal(0, ContentBuild.Program.Main([Repository.Content]));

                Assert.True(File.Exists(draft) && File.Exists(commit), "The build finished another program's write.");
            }
            finally
            {
                // This folder lies outside the world's own scratch folder, so it is removed here
                // even when an assertion fails.
                neighbour.Delete(recursive: true);
            }
        });

    /// <summary>The guard against a hero at a volley's source taking all of it, and what leaves the script as written.</summary>
    [Theory]
    [InlineData(5, 0, "", "set 0.1 powerMult|wait 0.3|set 1 powerMult")]
    [InlineData(5, 0, "set 0.8 powerMult", "set 0.08 powerMult|wait 0.3|set 0.8 powerMult")]
    [InlineData(7, 0, "set 0.85 powerMult", "set 0.085 powerMult|wait 0.3|set 0.85 powerMult")]
    [InlineData(4, 0, "set 0.8 powerMult", "set 0.8 powerMult")]
    [InlineData(13, 1.5f, "set 0.85 powerMult", "set 0.85 powerMult")]
    [InlineData(13, 1.5f, "", "")]
    [InlineData(7, 0, "wait 1|shoot", "wait 1|shoot")]
    [InlineData(7, 0, "set 0.8 powerMult|wait 1|shoot", "set 0.8 powerMult|wait 1|shoot")]
    public void ADenseVolleyStaysWeakUntilItSpreadsAtItsOwnPower(int count, float over, string script, string full)
    {
        // Removing empty entries turns "" into a script of no lines, not one blank line. Five
        // shots with "set 0.8 powerMult" then open at a tenth, 0.08, and return to 0.8 after the
        // wait.
        var shot = new ContentBuild.ShotDesign
        {
            count = count,
            over = over,
            script = [.. script.Split('|', StringSplitOptions.RemoveEmptyEntries)],
        };
        Assert.Equal(full, string.Join('|', shot.FullScript));
    }
}
