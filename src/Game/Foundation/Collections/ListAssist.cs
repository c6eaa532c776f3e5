/*
 * Draws from, shuffles, resizes and copies lists through extension methods that share no state.
 * PopRandom, Shuffle and AdjustListLength change the list they are given, while the two clone
 * methods leave their source alone.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Small operations on lists.</summary>
public static class ListAssist
{
    public static bool IsIDInRange<T>(this ICollection<T> list, int id) => id >= 0 && id < list.Count;

    /// <summary>The default value for an empty list.</summary>
    public static T? PopRandom<T>(this IList<T> list)
    {
        if (list.Count == 0)
            return default;

        var index = Rng.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // n is the length of the front part still to be shuffled; each pass swaps a random element
        // of it into its last place. A list of 4 takes three passes, with n = 4, 3 and 2.
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static void ApplyEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
            action(item);
    }

    public static void AdjustListLength<T>(this IList<T?> list, int length) =>
        list.AdjustListLength(length, () => default, _ => { });

    /// <summary>The remover gets each dropped element after it has left the list, the last one first.</summary>
    public static void AdjustListLength<T>(this IList<T> list, int length, Func<T> maker, Action<T> remover)
    {
        // A negative length empties the list and then throws at list[^1].
        while (list.Count > length)
        {
            var last = list[^1];
            list.RemoveAt(list.Count - 1);
            remover(last);
        }
        while (list.Count < length)
            list.Add(maker());
    }

    public static List<TResult> CloneAsChangedList<T, TResult>(this IEnumerable<T> list, Func<T, TResult> change) =>
        [.. list.Select(change)];

    /// <summary>An element of another type becomes null.</summary>
    public static void CloneAsTypeChangedList<T, TResult>(this IEnumerable<T> list, ref List<TResult?>? into)
        where TResult : class
    {
        // A list passed in is emptied and reused, so it must not be the source itself: the lazy
        // Select reads the source after Clear has run.
        into ??= [];
        into.Clear();
        into.AddRange(list.Select(item => item as TResult));
    }
}
