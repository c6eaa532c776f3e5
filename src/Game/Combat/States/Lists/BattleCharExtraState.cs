/*
 * Keeps a character's states and the latest facts reported about it, which the states read through
 * IsThisEnd to decide whether they are over. The first state added starts a routine that runs End
 * on every fixed step, and removing the last one stops it, so an empty list costs no steps.
 * Enabling the component resets it through Init, and disabling it removes the states one by one so
 * that overrides of RemoveFromList can clean up.
 */
namespace Vexlane.Game.Combat;

/// <summary>A character's states of one kind. While it holds any, it removes those that have ended on every step.</summary>
public abstract class BattleCharExtraState<T>
    : Behaviour,
        IBattleCharExtraStateDataForEndCheck,
        IBattleCharRecentDataGetter
    where T : NormalExtraStateForBCES
{
    public event Action<T>? OnAddToListEvent;

    public List<T> extraStateList { get; } = [];

    public T? recentAddedExtraState { get; private set; }

    public float totalMoveDistance { get; private set; }

    /// <summary>0 until the character first reports it.</summary>
    public float curBCHpRate { get; private set; }

    public float curBCMpRate { get; private set; }

    public bool m_isDead { get; private set; }

    public virtual void Init()
    {
        extraStateList.Clear();
        (totalMoveDistance, curBCHpRate, m_isDead, recentAddedExtraState) = (0, 0, false, null);
    }

    public virtual void AddToList(T state)
    {
        // A killing shot adds its states to a character that may be back in its pool already.
        if (extraStateList.Count == 0 && SceneObject.ActiveInHierarchy)
            StartRoutine(CoStep());
        // The count above must be tested before this line, since an empty list is what tells that
        // no step routine is running.
        extraStateList.Add(state);
        recentAddedExtraState = state;
        // Raised last, so that handlers already find the state in the list and in
        // recentAddedExtraState.
        OnAddToListEvent?.Invoke(state);
    }

    /// <summary>Removing the last state stops every routine on this component.</summary>
    public virtual void RemoveFromList(T state)
    {
        if (extraStateList.Remove(state) && extraStateList.Count == 0)
            StopAllRoutines();
    }

    public virtual void RemoveAllFromList()
    {
        while (extraStateList.Count > 0)
            RemoveFromList(extraStateList[0]);
    }

    public virtual void RemoveAllExceptUnlimitTime()
    {
        // FindAll returns a new list, which lets the loop remove from extraStateList without
        // breaking its own enumeration.
        foreach (var timed in extraStateList.FindAll(static state => !state.IsEndless))
            RemoveFromList(timed);
    }

    public virtual void RecentBCDisplacementMag(float distance) => totalMoveDistance += distance;

    public virtual void RecentBCHpRate(float rate) => curBCHpRate = rate;

    public virtual void RecentBCMpRate(float rate) => curBCMpRate = rate;

    public virtual void BCDeath() => m_isDead = true;

    public virtual void BCAttack() { }

    public virtual void BCBeaten() { }

    protected override void OnEnable() => Init();

    protected override void OnDisable() => RemoveAllFromList();

    protected virtual void FixedUpdateAction() => End();

    protected virtual void End()
    {
        var isAnyRemoved = false;
        for (var i = 0; i < extraStateList.Count; i++)
        {
            if (!extraStateList[i].IsThisEnd(this))
                continue;

            // Steps the index back because the next state slides into the freed slot. If the state
            // at 0 ends, the one from 1 moves to 0 and is checked next instead of being skipped.
            RemoveFromList(extraStateList[i--]);
            isAnyRemoved = true;
        }

        if (isAnyRemoved)
            End_AfterRemoveFromList();
    }

    protected virtual void End_AfterRemoveFromList() { }

    IEnumerator CoStep()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            FixedUpdateAction();
        }
    }
}
