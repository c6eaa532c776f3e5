namespace Vexlane.Game.Foundation;

/// <summary>Random choices with chances in proportion to whole-number weights.</summary>
public static class RandomPicker
{
    /// <summary>0 when there are no weights, or all are 0.</summary>
    public static int GetRandomIndexFromWeights(IReadOnlyList<int> weights)
    {
        var draw = Rng.Range(0, weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            if (draw < weights[i])
                return i;
            draw -= weights[i];
        }
        return 0;
    }

    /// <summary>Needs at least one item.</summary>
    public static T GetRandomItemWithWeight<T>(IReadOnlyList<T> items, Func<T, int> getWeight) =>
        items[GetRandomIndexFromWeights([.. items.Select(getWeight)])];
}
