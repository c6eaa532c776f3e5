using System.Runtime.InteropServices;

namespace Vexlane.Engine;

/// <summary>Something that the cameras of its layer draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    static readonly List<Renderer> live = [];

    public DrawPass pass = DrawPass.Transparent;
    public int sortingOrder;
    public Blend blend;

    int slot;

    /// <summary>The box around what is drawn, in the object's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box in the world, also while inactive.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Cameras pass it by, because another renderer draws it with <see cref="DrawList.Draw"/>.</summary>
    public bool IsDrawnByOwner { get; set; }

    /// <summary>False for a renderer that must be asked to draw even when its bounds are off screen.</summary>
    protected virtual bool IsCulledByBounds => true;

    internal static ReadOnlySpan<Renderer> Live => CollectionsMarshal.AsSpan(live);

    internal bool CanBeCulled => IsCulledByBounds;

    /// <summary>Adds shapes to the list, whose matrix and blend are already this renderer's.</summary>
    protected abstract void OnDraw(DrawList list);

    internal void Emit(DrawList list) => OnDraw(list);

    private protected override void OnLiveChanged(bool isLive)
    {
        base.OnLiveChanged(isLive);
        if (isLive)
        {
            slot = live.Count;
            live.Add(this);
            return;
        }

        live[slot] = live[^1];
        live[slot].slot = slot;
        live.RemoveAt(live.Count - 1);
    }
}
