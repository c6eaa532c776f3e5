/*
 * Picks by the shape of the argument list what this process does: play one side of a test that
 * needs a second process, start the game with a pad fed from standard input, or hand the arguments
 * to the scene viewer.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

/// <summary>The parts of tests that need a process of their own.</summary>
static class Program
{
    static int Main(string[] args)
    {
        switch (args)
        {
            case [nameof(KilledWhileSavingTests), var folder, "sets"]:
                KilledWhileSavingTests.WriteSetsForEver(folder);
                return 0;
            case [nameof(KilledWhileSavingTests), var folder]:
                KilledWhileSavingTests.SaveForEver(folder);
                return 0;
            case [nameof(SharedDataFolderTests), var folder]:
                SharedDataFolderTests.Hold(folder);
                return 0;
            case [nameof(FailingDiskTests), var folder, var fault]:
                FailingDiskTests.Play(folder, fault);
                return 0;
            case [nameof(FedPad), .. var options]:
                return Launcher.Run(options, GameSetup.MainScene, pad: new FedPad(Console.In));
            // A test's name with the wrong number of arguments also ends up here.
            default:
                return SceneViewer.Run(args);
        }
    }
}
