/*
 * Fills a target's script tables on first use and resolves dotted names against them. A getter of
 * IStandardScriptableTarget that finds its table missing calls InitAsScriptTarget, which runs
 * FillTables under one static lock, and the target's hooks add their entries there. GetMethod,
 * GetScriptNumber and SetScriptNumber let Resolve walk the sub-targets up to the last dot, then
 * look up the remaining name in the owner's tables.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Sets script targets up, and finds commands and variables by their dotted names without allocating.</summary>
public static class IStandardScriptableTarget_Extend
{
    /// <summary>
    /// Shared by all targets, not one per target. While it is set, reading a table that is still
    /// missing on another target yields null in spite of the getter's non-null type, so a set-up
    /// hook must not count on one.
    /// </summary>
    static bool initScriptLock;

    /// <summary>Fills the tables that are missing. Inside another target's set-up it does nothing.</summary>
    public static void InitAsScriptTarget(this IStandardScriptableTarget target)
    {
        if (initScriptLock)
            return;

        initScriptLock = true;
        try
        {
            FillTables(target, target.ScriptTables);
        }
        finally
        {
            // Released even when a hook throws; otherwise no target could be set up again.
            initScriptLock = false;
        }
    }

    public static void AddMethod(this IStandardScriptableTarget target, StandardScriptMethod method) =>
        target.methodDic.Add(method);

    public static void AddReservedVar(this IStandardScriptableTarget target, StandardScriptNumberVariable variable) =>
        target.reservedVarDic.Add(variable);

    /// <summary>Replaces a common command of the same name. Any other repeated name is an error.</summary>
    public static void Add(this Dictionary<string, StandardScriptMethod> methods, StandardScriptMethod method)
    {
        if (methods.GetValueOrDefault(method.name) is { IsCommon: true })
            methods[method.name] = method;
        else
            methods.Add(method.name, method);
    }

    public static void Add(
        this Dictionary<string, StandardScriptNumberVariable> variables,
        StandardScriptNumberVariable variable
    ) => variables.Add(variable.name, variable);

    /// <summary>
    /// Null means either a broken path, which Resolve has logged, or an unknown command, which is
    /// not logged here.
    /// </summary>
    public static StandardScriptMethod? GetMethod(this IStandardScriptableTarget target, string command) =>
        Resolve(target, command, out var name) is { } owner && owner.methodDic.TryGet(name, out var method)
            ? method
            : null;

    /// <summary>Logs a name that cannot be read, and gives 0 for it.</summary>
    public static float GetScriptNumber(this IStandardScriptableTarget target, string path)
    {
        if (Resolve(target, path, out var name) is not { } owner)
            return 0;

        // A reserved variable hides a sub-target of the same name, and both hide a stored value.
        if (owner.reservedVarDic.TryGet(name, out var variable))
        {
            if (variable.getAction != null)
                return variable.getAction();
            Log.Error($"[Error]{name}은 쓰기 전용입니다");
        }
        else if (owner.scriptableTargetDic.TryGet(name, out _))
            Log.Error($"[Error]{name}에 숫자값을 불러올 수 없습니다");
        else if (owner.rwdata.valueDic.TryGet(name, out var value))
            return value;
        else
            Log.Error($"[Error]{name}에 숫자값이 저장되어 있지 않습니다");
        return 0;
    }

    public static void SetScriptNumber(this IStandardScriptableTarget target, string path, float value)
    {
        if (Resolve(target, path, out var name) is not { } owner)
            return;

        if (owner.reservedVarDic.TryGet(name, out var variable))
        {
            if (variable.setAction != null)
                variable.setAction(value);
            else
                Log.Error($"[Error] {name}은 읽기 전용입니다");
        }
        else if (owner.scriptableTargetDic.TryGet(name, out _))
        {
            Log.Error($"[Error] {name}에 숫자값을 저장할 수 없습니다");
        }
        else
        {
            // Assigning through the span lookup makes a string key only when the name is new, so
            // overwriting a value does not allocate.
            var store = owner.rwdata.valueDic.GetAlternateLookup<ReadOnlySpan<char>>();
            store[name] = value;
        }
    }

    static void FillTables(IStandardScriptableTarget target, ScriptTables tables)
    {
        if (tables._methodDic == null)
        {
            // Stored before it is filled, so that reading methodDic during the fill finds this
            // table; the lock would keep the getter from making one.
            tables._methodDic = [];
            // Common commands go in first, since Add lets a later method replace a common one but
            // throws when any other holds the name.
            new CommonMethodAdder(target).AddCommonMethods();
            target.AddStandardScriptMethodWhenInit(tables._methodDic);
        }

        if (tables._reservedVarDic == null)
        {
            tables._reservedVarDic = [];
            new CommonMethodAdder(target).AddCommonVars();
            target.AddStandardScriptNumberVariableWhenInit(tables._reservedVarDic);
        }

        if (tables._scriptableTargetDic == null)
        {
            tables._scriptableTargetDic = [];
            target.AddIStandardScriptableTargetWhenInit(tables._scriptableTargetDic);
        }

        tables._rwdata ??= new CSVScriptReadWriteableData();
        if (target is Behaviour)
            tables._standardScriptableFlow ??= target.MakeStandardScriptableFlow();
    }

    /// <summary>Follows the path to the target that owns its last name.</summary>
    static IStandardScriptableTarget? Resolve(
        IStandardScriptableTarget target,
        string path,
        out ReadOnlySpan<char> name
    )
    {
        name = path;
        // For "a.b.hp" the first pass looks up "a" and leaves "b.hp", the second looks up "b" and
        // leaves "hp". A path without a dot stays with the starting target.
        for (int dot; (dot = name.IndexOf('.')) >= 0; name = name[(dot + 1)..])
        {
            if (!target.scriptableTargetDic.TryGet(name[..dot], out target) || target == null)
            {
                Log.Error($"[Error] {name[..dot]}을 찾을 수 없습니다");
                return null;
            }
        }
        return target;
    }

    static bool TryGet<T>(this Dictionary<string, T> table, ReadOnlySpan<char> name, out T value) =>
        table.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out value!);
}
