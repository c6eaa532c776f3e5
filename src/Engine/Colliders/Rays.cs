namespace Vexlane.Engine;

/// <summary>Ray queries against the active colliders, on all layers unless a mask is given.</summary>
public static class Rays
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layers = null
    )
    {
        hit = default;
        var found = false;
        for (var i = 0; i < BoxCollider.Active.Count; i++)
        {
            if (Hits(BoxCollider.Active[i], ray, maxDistance, layers, out var nearer))
                (hit, maxDistance, found) = (nearer, nearer.Distance, true);
        }
        return found;
    }

    /// <summary>Fills the list with every hit, in no particular order, and leaves out the layers not in the mask.</summary>
    public static void CastAll(Ray ray, List<RayHit> hits, LayerMask? layers = null)
    {
        hits.Clear();
        for (var i = 0; i < BoxCollider.Active.Count; i++)
        {
            if (Hits(BoxCollider.Active[i], ray, float.PositiveInfinity, layers, out var hit))
                hits.Add(hit);
        }
    }

    static bool Hits(BoxCollider collider, Ray ray, float maxDistance, LayerMask? layers, out RayHit hit)
    {
        hit = default;
        return (layers ?? LayerMask.All).Contains(collider.SceneObject.Layer)
            && collider.Raycast(ray, out hit, maxDistance);
    }
}
