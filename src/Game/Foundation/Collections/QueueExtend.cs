namespace Vexlane.Game.Foundation;

/// <summary>Removal from the middle of a queue.</summary>
public static class QueueExtend
{
    /// <summary>Takes out the occurrence nearest the front; the rest keep their order.</summary>
    public static void Remove<T>(this Queue<T> queue, T item)
    {
        var removed = false;
        for (var left = queue.Count; left > 0; left--)
        {
            var front = queue.Dequeue();
            if (!removed && EqualityComparer<T>.Default.Equals(front, item))
                removed = true;
            else
                queue.Enqueue(front);
        }
    }
}
