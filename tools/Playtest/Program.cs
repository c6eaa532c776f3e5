/*
 * Builds one root command out of the tool's subcommands, parses the arguments against it and
 * returns the invoked command's result as the process's exit code. The heap's arena limit and the
 * data warm-up come before any command is built or run.
 */
namespace Vexlane.Playtest;

/// <summary>Tools for looking at, playing and measuring the game without a player.</summary>
static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        DataNode.WarmUp();
        var root = new RootCommand("Looks at, plays and measures the game");
        root.Add(new RunCommand());
        root.Add(new SoakCommand());
        root.Add(new SurveyCommand());
        root.Add(new CampaignCommand());
        root.Add(new ParCommand());
        root.Add(new LookCommand());
        root.Add(new FloorCommand());
        root.Add(new BenchCommand());
        root.Add(new LeaksCommand());
        root.Add(new ShotsCommand());
        return root.Parse(args).Invoke();
    }
}
