/*
 * Sorts behaviours into one list per overridden hook, and runs those lists on request. Reflection
 * finds the overrides once per type and the result is cached. Pending starts run before each hook,
 * then the early list, then the normal one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vexlane.Engine;

/// <summary>Keeps the hook lists, and the behaviours that still wait for their start.</summary>
static class Hooks
{
    const BindingFlags Overridable = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>
    /// The lists are indexed by the hook's number, so this order must match the enum's.
    /// </summary>
    static readonly Hook[] listed =
    [
        Hook.FixedStep,
        Hook.Frame,
        Hook.Animate,
        Hook.LateFrame,
        Hook.FocusLost,
        Hook.Resume,
    ];
    static readonly HookList[] early = [.. listed.Select(hook => new HookList(hook))];
    static readonly HookList[] normal = [.. listed.Select(hook => new HookList(hook))];

    // Filled ahead on other cores too, for every component class.
    static readonly ConcurrentDictionary<Type, HookList[]> listsByType = [];
    static readonly Queue<Behaviour> unstarted = new();

    /// <summary>Safe on any thread.</summary>
    public static HookList[] ListsOf(Type type) =>
        listsByType.TryGetValue(type, out var lists) ? lists : listsByType.GetOrAdd(type, FindLists(type));

    public static void AwaitStart(Behaviour behaviour) => unstarted.Enqueue(behaviour);

    public static void RunStarts()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            // One disabled before its start is dropped here and queued again when next enabled. It
            // can be queued twice, so the started ones are skipped.
            if (behaviour.IsStarted || !behaviour.IsActiveAndEnabled)
                continue;

            // Set first, so that re-enabling inside OnStart does not queue it again.
            behaviour.IsStarted = true;
            behaviour.Run(Hook.Start);
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        early[(int)hook].Run();
        normal[(int)hook].Run();
    }

    static HookList[] FindLists(Type type)
    {
        // A class overriding only OnFrame gets a single list, and hooks left to Behaviour cost it
        // nothing.
        var lists = type.IsDefined(typeof(RunsEarlyAttribute), inherit: true) ? early : normal;
        return
        [
            .. listed
                .Where(hook => type.GetMethod($"On{hook}", Overridable, [])!.DeclaringType != typeof(Behaviour))
                .Select(hook => lists[(int)hook]),
        ];
    }
}
