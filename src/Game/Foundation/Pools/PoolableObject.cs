/*
 * Remembers the pool given to Create, so that Dispose can push the item back there; Create must
 * therefore come first, and it leaves the object inactive.
 */
namespace Vexlane.Game.Foundation;

/// <summary>The base of the items of an <see cref="ObjectPool{T}"/>.</summary>
public class PoolableObject : Behaviour
{
    protected ObjectPool<PoolableObject> pPool = null!;

    public virtual void Create(ObjectPool<PoolableObject> pool)
    {
        pPool = pool;
        SceneObject.SetActive(false);
    }

    public virtual void Dispose() => pPool.PushObject(this);

    public virtual void _OnEnableContents() { }

    public virtual void _OnDisableContents() { }
}
