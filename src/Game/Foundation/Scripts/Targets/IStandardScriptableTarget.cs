namespace Vexlane.Game.Foundation;

/// <summary>
/// Something that scripts address: it has named commands, variables and sub-targets, which are set up on first use.
/// A target declares <see cref="ScriptTables"/> and those of the four set-up operations that it needs.
/// </summary>
public interface IStandardScriptableTarget
{
    ScriptTables ScriptTables { get; }

    Dictionary<string, StandardScriptMethod> methodDic
    {
        get => ScriptTables._methodDic ?? SetUp()._methodDic!;
        set => ScriptTables._methodDic = value;
    }

    Dictionary<string, StandardScriptNumberVariable> reservedVarDic
    {
        get => ScriptTables._reservedVarDic ?? SetUp()._reservedVarDic!;
        set => ScriptTables._reservedVarDic = value;
    }

    Dictionary<string, IStandardScriptableTarget> scriptableTargetDic
    {
        get => ScriptTables._scriptableTargetDic ?? SetUp()._scriptableTargetDic!;
        set => ScriptTables._scriptableTargetDic = value;
    }

    CSVScriptReadWriteableData rwdata
    {
        get => ScriptTables._rwdata ?? SetUp()._rwdata!;
        set => ScriptTables._rwdata = value;
    }

    IStandardScriptableFlow? standardScriptableFlow
    {
        get => ScriptTables._standardScriptableFlow ?? SetUp()._standardScriptableFlow;
        set => ScriptTables._standardScriptableFlow = value;
    }

    void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd) { }

    void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd) { }

    void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd) { }

    /// <summary>Asked of components only. A target that runs no scripts of its own gives null.</summary>
    IStandardScriptableFlow? MakeStandardScriptableFlow() => null;

    private ScriptTables SetUp()
    {
        this.InitAsScriptTarget();
        return ScriptTables;
    }
}
