namespace Vexlane.Game.Foundation;

/// <summary>What a script target keeps for the script engine. Each is null until the target is set up.</summary>
public sealed class ScriptTables
{
    internal Dictionary<string, StandardScriptMethod>? _methodDic;
    internal Dictionary<string, StandardScriptNumberVariable>? _reservedVarDic;
    internal Dictionary<string, IStandardScriptableTarget>? _scriptableTargetDic;
    internal CSVScriptReadWriteableData? _rwdata;
    internal IStandardScriptableFlow? _standardScriptableFlow;

    /// <summary>The target's interpreter, if it has been made. Reading this sets nothing up.</summary>
    public IStandardScriptableFlow? Flow => _standardScriptableFlow;
}
