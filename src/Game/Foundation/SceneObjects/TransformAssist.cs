namespace Vexlane.Game.Foundation;

/// <summary>Measures transforms on the ground plane.</summary>
public static class TransformAssist
{
    /// <summary>The filter sees every transform with its squared distance. Of equally near ones the last wins.</summary>
    public static Transform? GetClosestTransform(
        Vector2 p,
        IReadOnlyList<Transform> transforms,
        Func<Transform, float, bool>? filter = null
    )
    {
        var best = float.MaxValue;
        Transform? chosen = null;
        for (var i = 0; i < transforms.Count; i++)
        {
            var distance = Vector2.DistanceSquared(transforms[i].Position.XZ(), p);
            if ((filter == null || filter(transforms[i], distance)) && distance <= best)
                (chosen, best) = (transforms[i], distance);
        }
        return chosen;
    }

    public static Vector3 V2LikePos(this Transform transform) => transform.Position.ToCarpetPosV3();
}
