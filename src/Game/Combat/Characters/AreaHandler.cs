/*
 * Builds hit areas on its own scene object and offers hooks that subclasses override to react to
 * overlaps and to add script targets, methods and variables. Init fills initerList through
 * AddArea, and disabling the object runs onDisableCallback if one is set.
 */
namespace Vexlane.Game.Combat;

/// <summary>A pooled object that owns hit areas and takes script commands.</summary>
public class AreaHandler : PoolMB, IStandardScriptableTarget, IOnDisableCustomable
{
    public List<Area> initerList = [];

    public ScriptTables ScriptTables => field ??= new();

    public CustomAction? onDisableCallback { get; set; }

    /// <summary>An object that comes back from its pool keeps the areas that it has.</summary>
    public void Init(IEnumerable<Area.Initer> initers)
    {
        // Areas stay in the list when the object is disabled, so a second Init ignores its
        // initers, even different ones.
        if (initerList.Count == 0)
            initerList.AddRange(initers.Select(AddArea));
    }

    public virtual void OnAreaOverlap(Area mine, Area other) { }

    public virtual void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        // A missing singleton leaves its name out, and an entry already under that name is
        // replaced.
        if (GameStageManager.singleton != null)
            toAdd["gameStageManager"] = GameStageManager.singleton;
        if (UIObjectCommander.singleton != null)
            toAdd["ui"] = UIObjectCommander.singleton;
    }

    public virtual void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd) { }

    public virtual void AddStandardScriptNumberVariableWhenInit(
        Dictionary<string, StandardScriptNumberVariable> toAdd
    ) { }

    public virtual IStandardScriptableFlow? MakeStandardScriptableFlow() => null;

    protected override void OnDisable() => onDisableCallback?.Invoke();

    private protected Area AddArea(Area.Initer initer)
    {
        var area = SceneObject.AddComponent<Area>();
        area.Init(initer.SetHanlder(this));
        return area;
    }
}
