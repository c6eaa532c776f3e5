using System.Globalization;

namespace Vexlane.Game.Foundation;

// Plain objects carry no pool fields: a copy is named with its tag, or its template's id, and must keep that name.
public sealed partial class Pool
{
    static readonly Dictionary<int, Shelf<SceneObject>> GOPool = [];
    static readonly Dictionary<string, Shelf<SceneObject>> GOTagPool = [];

    public static SceneObject GetPooledInstance(SceneObject template, Vector3 position, bool isActive = true) =>
        GetPooledInstance(template, position, template.Transform.Rotation, isActive);

    public static SceneObject GetPooledInstance(
        SceneObject template,
        Vector3 position,
        Quaternion rotation,
        bool isActive = true
    )
    {
        if (!TryTakeLive(QueueIn(GOPool, template.Id), out var copy))
            copy = MakeCopy(template);
        copy.Transform.SetPositionAndRotation(position, rotation);
        copy.SetActive(isActive);
        return copy;
    }

    /// <summary>A tag belongs to one template. The modifier sees each new copy once, and the pool keeps its answer.</summary>
    public static SceneObject GetPooledInstance(
        SceneObject template,
        Vector3 position,
        string poolTag,
        Func<SceneObject, SceneObject>? goModifier = null,
        bool isActive = true
    )
    {
        if (!TryTakeLive(QueueIn(GOTagPool, poolTag), out var copy))
            copy = Shelve(goModifier == null ? template.Clone() : goModifier(template.Clone()), poolTag);
        copy.Transform.Position = position;
        copy.SetActive(isActive);
        return copy;
    }

    /// <summary>An inactive object is taken to be in its queue already.</summary>
    public static void DisposePooledInstance(SceneObject copy)
    {
        if (!copy.ActiveSelf)
            return;

        if (GOTagPool.TryGetValue(copy.Name, out var queue))
            queue.Enqueue(copy);
        else if (int.TryParse(copy.Name, CultureInfo.InvariantCulture, out var template))
            QueueIn(GOPool, template).Enqueue(copy);
        else
            Log.Error($"[Error] {copy} was given to the pool, which did not make it.");
        copy.SetActive(false);
    }

    public static void InitQueue(SceneObject template, int count)
    {
        var queue = QueueIn(GOPool, template.Id);
        for (var i = 0; i < count; i++)
            queue.Enqueue(MakeCopy(template));
        queue.Reserved();
    }

    /// <summary>Makes copies ahead of need, as the tagged get would make them, until the tag's queue holds count.</summary>
    public static void InitQueue(
        SceneObject template,
        string poolTag,
        int count,
        Func<SceneObject, SceneObject>? goModifier = null
    )
    {
        var queue = QueueIn(GOTagPool, poolTag);
        while (queue.Count < count)
            queue.Enqueue(Shelve(goModifier == null ? template.Clone() : goModifier(template.Clone()), poolTag));
        queue.Reserved();
    }

    public static Queue<SceneObject>? GetQueue(SceneObject template) => GOPool.GetValueOrDefault(template.Id);

    static SceneObject MakeCopy(SceneObject template) =>
        Shelve(template.Clone(), template.Id.ToString(CultureInfo.InvariantCulture));

    static SceneObject Shelve(SceneObject copy, string name)
    {
        copy.SetActive(false);
        copy.Name = name;
        return copy;
    }

    static bool TryTakeLive(Shelf<SceneObject> queue, out SceneObject copy)
    {
        while (queue.TryDequeue(out copy!))
        {
            if (!copy.IsDestroyed)
            {
                queue.Took();
                return true;
            }
        }
        queue.Took();
        return false;
    }
}
