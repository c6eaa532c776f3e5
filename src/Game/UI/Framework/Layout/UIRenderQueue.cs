/*
 * Copies depth to the particles' sortingOrder at start, then again on each enable or frame if the
 * matching flag is set. Without those flags, a later change of depth needs a call to
 * SetRenderQueue.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Gives the particles on its object a depth among the widgets of their panel.</summary>
public sealed class UIRenderQueue : Behaviour
{
    public int depth;
    public bool useForEnable;
    public bool useForUpdate;

    Particles? mPs;
    Panel? mPanel;

    public void SetRenderQueue()
    {
        if (mPs != null && mPanel != null)
            mPs.sortingOrder = depth;
    }

    protected override void OnCreate() => FindParts();

    protected override void OnStart() => SetRenderQueue();

    protected override void OnEnable()
    {
        if (!useForEnable)
            return;

        // The object may have moved to another panel since it was created.
        FindParts();
        SetRenderQueue();
    }

    protected override void OnFrame()
    {
        if (useForUpdate)
            SetRenderQueue();
    }

    void FindParts() => (mPs, mPanel) = (GetComponent<Particles>(), GetComponentInParent<Panel>());
}
