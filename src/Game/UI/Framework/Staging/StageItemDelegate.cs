/*
 * Carries an item through staging and unstaging: it records the stage and datum, enters the owner
 * in the stage's container, parents its view and runs the hooks. Unstaging undoes this in an order
 * that keeps the stage and datum readable until the end.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Does the staging for the item that owns it, which must itself be an <see cref="IStageItem{TStagingData}"/>.</summary>
public class StageItemDelegate<TStage, TStagingData>(StageItemDelegate<TStage, TStagingData>.IDelegator delegator)
    : IStageItem<TStagingData>,
        IUnstageable
    where TStage : class, IStage<TStagingData>
{
    public interface IDelegator
    {
        void UpdateAfterStage();

        void UpdateBeforeUnstage();
    }

    TStage? stage;
    TStagingData stagingData = default!;

    /// <summary>
    /// The container holds the owner, not this delegate. An owner of another type fails at this
    /// cast.
    /// </summary>
    IStageItem<TStagingData> Item => (IStageItem<TStagingData>)delegator;

    /// <summary>The default value while the item is not staged.</summary>
    public virtual TStagingData GetStagingData() => stagingData;

    public void SetStagingData(TStagingData stagingData) => this.stagingData = stagingData;

    public TStage? GetStage() => stage;

    /// <summary>Ignored while the item is staged.</summary>
    public virtual void Stage(IStage<TStagingData> stage, TStagingData stagingData)
    {
        if (this.stage != null)
            return;

        (this.stage, this.stagingData) = ((TStage)stage, stagingData);
        // Comes after the datum is stored, because an indexed stage computes its key from it.
        stage.AddToContainerOnly(Item);
        if (delegator is Component view && TransformOf(stage) is { } parent)
            view.Transform.SetParent(parent, keepWorldPose: false);
        delegator.UpdateAfterStage();
        // Passes this delegate, unlike the container calls, which pass the owner.
        stage.UpdateAfterItemStaged(this);
    }

    public virtual void Unstage()
    {
        if (stage is not { } left)
            return;

        // The hook runs while the stage and datum are still set.
        delegator.UpdateBeforeUnstage();
        // Only a stage that is a component has its views detached. Under a transplanted transform
        // they keep their parent.
        if (left is Component && delegator is Component view)
            view.Transform.SetParent(null, keepWorldPose: false);
        // Must precede the reset below, since an indexed stage needs the datum to find the key.
        left.RemoveFromContainerOnly(Item);
        (stage, stagingData) = (null, default!);
    }

    static Transform? TransformOf(IStage<TStagingData> stage) =>
        stage switch
        {
            Component component => component.Transform,
            IHaveTransplantedTransform holder => holder.GetTransplantedTransform(),
            _ => null,
        };
}
