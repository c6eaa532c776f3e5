namespace Vexlane.Widgets;

/// <summary>Binds and runs the lists of calls that controls keep, such as a button's click list.</summary>
public static class CallLists
{
    /// <summary>A call may change the list; the change counts from the next run on.</summary>
    public static void InvokeAll(this List<MethodCall> calls)
    {
        foreach (var call in calls.ToArray())
            call.Invoke();
    }

    /// <summary>Replaces everything in the list.</summary>
    public static void Set(this List<MethodCall> calls, Action action)
    {
        calls.Clear();
        calls.Add(new MethodCall(action));
    }

    /// <summary>Appends the action unless the list already holds it.</summary>
    public static void AddOnce(this List<MethodCall> calls, Action action)
    {
        if (!calls.Exists(call => call.Calls(action)))
            calls.Add(new MethodCall(action));
    }
}
