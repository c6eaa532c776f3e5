namespace Vexlane.Game.Combat;

/// <summary>A list of states of which only some are in effect, while the others wait.</summary>
public abstract class BattleCharESWithRealUse<T> : BattleCharExtraState<T>
    where T : NormalExtraStateForBCES
{
    /// <summary>The states that are in effect.</summary>
    public List<T> realUseList { get; } = [];

    public int totalCount => extraStateList.Count;

    public int useCount => realUseList.Count;

    public override void Init()
    {
        base.Init();
        realUseList.Clear();
    }

    public virtual void AddToRealUseList(T state)
    {
        if (realUseList.Contains(state))
            return;

        realUseList.Add(state);
        OnEnteredRealUse(state);
    }

    public virtual void RemoveFromRealUseList(T state)
    {
        if (realUseList.Remove(state))
            OnLeftRealUse(state);
    }

    protected virtual void OnEnteredRealUse(T state) { }

    protected virtual void OnLeftRealUse(T state) { }
}
