namespace Vexlane.Game.Foundation;

/// <summary>A token that keeps one holder locked: <c>AddTo</c> locks and <c>RemoveFrom</c> unlocks.</summary>
public sealed class Lock : IItem<LockHolder, Lock>
{
    public LockHolder? parentContainer { get; set; }

    public bool CanAddToThisContainer_Custom(LockHolder container) => true;

    public bool CanRemoveFromParentContainer_Custom() => true;

    public void OnAddTo() { }

    public void OnRemoveFrom() { }
}
