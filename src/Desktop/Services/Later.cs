namespace Vexlane.Desktop;

/// <summary>Runs the local services' answers on a later frame, as those of a remote service would come.</summary>
sealed class Later : Behaviour
{
    static Later? runner;

    public static void Call(Action action) => Run(CoCall(action));

    /// <summary>The routine outlives the scene.</summary>
    public static void Run(IEnumerator routine)
    {
        if (runner == null)
            runner = new SceneObject("Local services") { KeptAcrossScenes = true }.AddComponent<Later>();
        runner.StartRoutine(routine);
    }

    static IEnumerator CoCall(Action action)
    {
        yield return null;
        action();
    }
}
