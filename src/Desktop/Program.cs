/*
 * Limits the heap's arenas and warms up the data nodes before the launcher runs the main scene,
 * whose result becomes the exit code.
 */
namespace Vexlane.Desktop;

/// <summary>Starts the game.</summary>
static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        DataNode.WarmUp();
        return Launcher.Run(args, GameSetup.MainScene);
    }
}
