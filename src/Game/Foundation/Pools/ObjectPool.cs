/*
 * Hands out items from a stack of free ones and lists those in use, so that Dispose can reach
 * both. An empty stack is refilled by Allocate, which needs an initializer and a positive
 * allocateCount, or the pop that follows throws.
 */
namespace Vexlane.Game.Foundation;

/// <summary>A stack of objects that grows in batches.</summary>
public class ObjectPool<T>
    where T : PoolableObject
{
    readonly Stack<T> objStack = new();
    readonly List<T> objList = [];

    public int allocateCount;
    public Func<T> initializer = null!;

    public ObjectPool() { }

    public ObjectPool(int allocateCount, Func<T> initializer)
    {
        this.allocateCount = allocateCount;
        this.initializer = initializer;
    }

    public void Allocate()
    {
        for (var i = 0; i < allocateCount; i++)
            objStack.Push(initializer());
    }

    public T PopObject()
    {
        var item = PopObjectWithoutSetActive();
        item.SceneObject.SetActive(true);
        return item;
    }

    public T PopObjectWithoutSetActive()
    {
        if (objStack.Count == 0)
            Allocate();

        var item = objStack.Pop();
        objList.Add(item);
        return item;
    }

    /// <summary>
    /// The item goes on top of the stack, so the last one given back is the next one popped.
    /// </summary>
    public void PushObject(T item)
    {
        item.SceneObject.SetActive(false);
        objList.Remove(item);
        objStack.Push(item);
    }

    /// <summary>Destroys every item, in use or not.</summary>
    public void Dispose()
    {
        foreach (var item in objList.Concat(objStack))
            item.SceneObject.Destroy();
        objList.Clear();
        objStack.Clear();
    }
}
