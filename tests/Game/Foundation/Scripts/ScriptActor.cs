/*
 * Supplies a target for script tests whose commands leave a trace in Said. With and AddRow turn
 * short text lines into data rows, and MakeStandardScriptableFlow hands those rows to a flow. The
 * three Add methods register the actor's own commands, variable and sub-targets beside the
 * standard ones. Tests fill Rows and SubTargets before they first use Flow.
 */
using System.Globalization;

namespace Vexlane.Tests;

/// <summary>A script target that records what its scripts "say". A world has one set of scripts.</summary>
public sealed class ScriptActor : Behaviour, IStandardScriptableTarget
{
    public readonly List<Data_Bullet_BehaviorRow> Rows = [];
    public readonly List<float> Said = [];
    public readonly Dictionary<string, IStandardScriptableTarget> SubTargets = [];

    public ScriptTables ScriptTables { get; } = new();

    /// <summary>
    /// The cast is needed because the class itself declares no standardScriptableFlow; it is
    /// reached through the interface.
    /// </summary>
    public IStandardScriptableFlow Flow => ((IStandardScriptableTarget)this).standardScriptableFlow!;

    /// <summary>Groups 1, 2, … as rows such as "add x 1 y", separated by semicolons.</summary>
    public static ScriptActor With(params string[] groups)
    {
        var actor = new SceneObject("Actor").AddComponent<ScriptActor>();
        foreach (var (index, script) in groups.Index())
        {
            // Keys count on across groups: With("say 1; say 2", "say 3") gives keys 0, 1, 2 and
            // groups 1, 1, 2.
            foreach (var line in script.Split(';'))
                actor.AddRow(actor.Rows.Count, index + 1, line);
        }
        return actor;
    }

    /// <summary>
    /// Example: "add x 1 y" becomes command "add" with string 1 "x", number 2 set to 1 and string 3
    /// "y". Missing arguments read as 0, words past the fourth are ignored, and a blank line throws
    /// for want of a command.
    /// </summary>
    public void AddRow(int key, int group, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var row = new Data_Bullet_BehaviorRow
        {
            m_UniqueIndex = key,
            m_Group = group,
            m_Command = words[0],
        };
        (row.m_String1, row.m_Number1) = Argument(words.ElementAtOrDefault(1));
        (row.m_String2, row.m_Number2) = Argument(words.ElementAtOrDefault(2));
        (row.m_String3, row.m_Number3) = Argument(words.ElementAtOrDefault(3));
        Rows.Add(row);
    }

    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        toAdd.Add(new("say", row => Said.Add(row.GetValue1())));
        toAdd.Add(new("effect", _ => Said.Add(-1)));
        toAdd.Add(new("end", _ => Flow.Stop()));
    }

    /// <summary>
    /// Has a setter and no getter, so scripts can write to it, which adds to Said, but not read it.
    /// </summary>
    public void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd) =>
        toAdd.Add(new("voice", setAction: Said.Add));

    public void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        foreach (var (name, target) in SubTargets)
            toAdd.Add(name, target);
    }

    public IStandardScriptableFlow MakeStandardScriptableFlow() =>
        new StandardScriptableFlow<ScriptActor, Data_Bullet_BehaviorRow>(this, Rows);

    /// <summary>
    /// A number goes into the float and leaves "0" as the string; another word goes into the string
    /// and leaves 0. The invariant culture keeps "0.1" readable on machines that use a decimal
    /// comma.
    /// </summary>
    static (string, float) Argument(string? word) =>
        float.TryParse(word ?? "0", CultureInfo.InvariantCulture, out var number) ? ("0", number) : (word!, 0);
}
