namespace Vexlane.Game.Foundation;

/// <summary>Remembers the main thread. It comes first in a scene, as saved data is only read on that thread.</summary>
public sealed class MainThreadChecker : Behaviour
{
    static Thread? mainThread;

    public static bool IsMainThread() => Thread.CurrentThread == mainThread;

    protected override void OnCreate() => mainThread = Thread.CurrentThread;

    protected override void OnQuit() => mainThread = null;
}
