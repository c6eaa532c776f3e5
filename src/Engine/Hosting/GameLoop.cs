/*
 * Sets the engine up from one EngineSetup, then drives it frame by frame. Start comes first, as it
 * hands folders, clock, seed and component types to the static classes behind Frame. Frame samples
 * input, runs the fixed steps that Time grants, then the frame hooks, drawing and the removal of
 * doomed objects. LoseFocus, Resume and Quit run their hooks whenever the host calls them.
 */
using System.Globalization;

namespace Vexlane.Engine;

/// <summary>The order of a frame. A host starts it once and then calls <see cref="Frame"/> over and over.</summary>
public static class GameLoop
{
    public const int FramesPerSecond = 60;

    public static void Start(EngineSetup setup)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Task.Run(Rotations.WarmUp);
        Collector.KeepFullCollectionsInBackground();
        Resources.Folders = setup.ContentFolders;
        Platform.DataFolder = setup.DataFolder;
        FileStorage.FinishInterruptedWrites();
        Platform.Locale = setup.Locale;
        Clock.Source = setup.Clock;
        Rng.Seed(setup.Seed);
        foreach (var assembly in setup.Assemblies.Prepend(typeof(GameLoop).Assembly))
            ComponentTypes.Register(assembly);
        // Find needs Resources.Folders, so this follows their assignment. Without the file,
        // settings stay as they were.
        if (Resources.Find("", "settings", ".yaml") is { } settings)
            Settings.Load(settings);
    }

    public static void Frame(double realSeconds, Action? draw = null)
    {
        // Time goes first, as the button latches compare their last change with Time.FrameCount.
        Time.BeginFrame(realSeconds);
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        Pad.BeginFrame();
        Hooks.RunStarts();

        // A frame may run no step or several, all on the buttons latched above.
        while (Time.TryBeginStep())
        {
            Smoothing.BeforeStep();
            Hooks.Run(Hook.FixedStep);
            RoutineQueue.FixedStep.Resume();
            Smoothing.AfterStep();
            Time.EndStep();
        }

        Smoothing.Invalidate();
        Hooks.Run(Hook.Frame);
        RoutineQueue.Frame.Resume();
        Hooks.Run(Hook.Animate);
        Smoothing.Invalidate();
        Hooks.Run(Hook.LateFrame);
        Hooks.RunStarts();
        Smoothing.Invalidate();
        draw?.Invoke();
        RoutineQueue.EndOfFrame.Resume();
        Scene.DestroyDoomed();
    }

    public static void LoseFocus() => Hooks.Run(Hook.FocusLost);

    /// <summary>The window has the focus again.</summary>
    public static void Resume() => Hooks.Run(Hook.Resume);

    public static void Quit()
    {
        foreach (var behaviour in Scene.FindComponents<Behaviour>())
            behaviour.Run(Hook.Quit);
    }
}
