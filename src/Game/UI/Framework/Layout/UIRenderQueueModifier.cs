namespace Vexlane.Game.UI.Framework;

/// <summary>An empty picture that has the figures and particles below it drawn at exactly its own depth.</summary>
public sealed class UIRenderQueueModifier : Picture
{
    /// <summary>They inherit the depth, so only the order that they have in the world must go.</summary>
    public void RebuildRenderers()
    {
        foreach (var renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.sortingOrder = 0;
    }

    protected override void OnStart() => RebuildRenderers();
}
