namespace Vexlane.Desktop;

/// <summary>Starts the game.</summary>
static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        return Launcher.Run(args, GameSetup.MainScene);
    }
}
