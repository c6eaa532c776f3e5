/*
 * Records the lifecycle hooks of scene objects so that a test can compare their order as one
 * string. The hooks go through Note, which adds an entry to the static Diary, shared by all
 * probes, and then runs Inside. Take returns the entries and empties the diary for the next check.
 */
namespace Vexlane.Tests;

/// <summary>Writes each of its hooks into a shared diary, and can act inside them.</summary>
public class Probe : Behaviour
{
    public static List<string> Diary { get; } = [];

    public Action<string>? Inside { get; set; }

    public static Probe Make(string name, Transform? parent = null)
    {
        var owner = new SceneObject(name);
        owner.Transform.SetParent(parent);
        return owner.AddComponent<Probe>();
    }

    /// <summary>The entries since the last call.</summary>
    public static string Take()
    {
        var entries = string.Join(' ', Diary);
        Diary.Clear();
        return entries;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnResume() => Note("resume");

    protected override void OnQuit() => Note("quit");

    void Note(string hook)
    {
        Diary.Add($"{Name}.{hook}");
        // The entry is written first, so whatever Inside adds to the diary follows the hook that
        // caused it.
        Inside?.Invoke(hook);
    }
}
