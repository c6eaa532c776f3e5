namespace Vexlane.Game.Combat;

/// <summary>A list in which a new state displaces the lower levels of its skill until it is removed.</summary>
public abstract class SkillStateList<T> : BattleCharESWithRealUse<T>
    where T : NormalExtraStateForBCES, ISkillState
{
    public override void AddToList(T state)
    {
        base.AddToList(state);
        foreach (var other in extraStateList)
        {
            if (other.skillId == state.skillId && other.level < state.level)
                RemoveFromRealUseList(other);
        }
        AddToRealUseList(state);
    }

    public override void RemoveFromList(T state)
    {
        base.RemoveFromList(state);
        RemoveFromRealUseList(state);
        if (BestOf(state.skillId) is { } best)
            AddToRealUseList(best);
    }

    /// <summary>The first of the skill's states that have its highest level, if the list holds any.</summary>
    protected T? BestOf(int skillId)
    {
        T? best = null;
        foreach (var state in extraStateList)
        {
            if (state.skillId == skillId && (best == null || state.level > best.level))
                best = state;
        }
        return best;
    }
}
