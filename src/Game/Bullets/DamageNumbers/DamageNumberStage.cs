namespace Vexlane.Game.Bullets;

/// <summary>The place among the screens' widgets where the floating numbers live.</summary>
public sealed class DamageNumberStage
    : Behaviour,
        IStage<DamageNumberStageData>,
        ListedStageDelegate<DamageNumberItem, DamageNumberStageData>.IDelegator
{
    ListedStageDelegate<DamageNumberItem, DamageNumberStageData> listedStageDelegate => field ??= new(this);

    /// <summary>The numbers on show, in the order in which they were staged.</summary>
    public IReadOnlyList<DamageNumberItem> Staged => listedStageDelegate.GetList();

    public void AddToContainerOnly(IStageItem<DamageNumberStageData> item) =>
        listedStageDelegate.AddToContainerOnly(item);

    public void RemoveFromContainerOnly(IStageItem<DamageNumberStageData> item) =>
        listedStageDelegate.RemoveFromContainerOnly(item);

    public void UpdateAfterItemStaged(IStageItem<DamageNumberStageData> item) =>
        listedStageDelegate.UpdateAfterItemStaged(item);

    public void _UpdateAfterItemStaged(IStageItem<DamageNumberStageData> item) { }

    public void Clear()
    {
        while (listedStageDelegate.GetList() is [var first, ..])
        {
            first.Unstage();
            first.GiveBack();
        }
    }
}
