/*
 * Keeps a running flag and the last result, which ReportStart and ReportEnd set from outside and
 * which scripts reach through the waitForEnd command and the recentEndResult variable.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Lets a script wait for a screen that reports here, and read how it ended.</summary>
public sealed class EventStateViewer : IStandardScriptableTarget
{
    bool isEventRunning;

    public ScriptTables ScriptTables { get; } = new();

    public int recentEndResult { get; private set; }

    public int state { get; set; }

    public void ReportStart() => isEventRunning = true;

    public void ReportEnd(int recentEndResult)
    {
        this.recentEndResult = recentEndResult;
        isEventRunning = false;
    }

    public bool IsEventRunning() => isEventRunning;

    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd) =>
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForEnd", _ => WaitForEnd()));

    public void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd) =>
        toAdd.Add(new("recentEndResult", getAction: () => recentEndResult));

    IEnumerator WaitForEnd()
    {
        // Tested before the first wait, so the routine ends at once when ReportStart has not been
        // called yet.
        while (isEventRunning)
            yield return Wait.EndOfFrame;
    }
}
