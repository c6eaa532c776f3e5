/*
 * Queues add and duplicate instructions and replays them in order over the start list whenever the
 * result is asked for. An add gives every list so far one ending, and a duplicate gives one ending
 * per alternative, so the size of the result is the product of the non-empty alternative counts.
 * Clearing the instructions leaves the start list as it was.
 */
namespace Vexlane.Game.Hero;

/// <summary>Builds every combination of a few choices: an add extends each list, and a duplicate splits each list.</summary>
public sealed class ListAddAndDuplicator<T>
{
    readonly List<InstructionData> instructions = [];
    List<T> startList = [];

    public static int GetCountIfList(object? payload) => AlternativesOf(payload).Count;

    public void ClearInstruction() => instructions.Clear();

    public void SetStartList(List<T> list) => startList = list;

    public void AddAddInstruction(T? item) => instructions.Add(new(false, item));

    public void AddAddInstruction(List<T>? items) => instructions.Add(new(false, items));

    public void AddDuplicateInstruction(List<T> alternatives) => instructions.Add(new(true, alternatives));

    public void AddDuplicateInstruction(List<List<T>> alternatives) => instructions.Add(new(true, alternatives));

    /// <summary>After a duplicate, all the lists with its first alternative come first, then those with the second.</summary>
    public List<List<T>> GetResult()
    {
        // Copied so that, with no instructions queued, the caller gets a list of its own and not
        // the start list.
        List<List<T>> result =
        [
            [.. startList],
        ];
        foreach (var (isDuplicate, toAdd) in instructions)
        {
            var endings = isDuplicate ? AlternativesOf(toAdd) : [ItemsOf(toAdd)];
            // A duplicate without alternatives is skipped, because crossing with zero endings
            // would discard every list. Start [a], add b, duplicate [c, d] gives [a], then [a, b],
            // then [a, b, c] and [a, b, d].
            if (endings.Count > 0)
                result = [.. from ending in endings from list in result select list.Concat(ending).ToList()];
        }
        return result;
    }

    /// <summary>
    /// A null payload matches neither pattern and becomes an empty ending, so adding null leaves
    /// the lists as they were.
    /// </summary>
    static List<T> ItemsOf(object? payload) =>
        payload switch
        {
            List<T> items => items,
            T item => [item],
            _ => [],
        };

    static List<List<T>> AlternativesOf(object? payload) =>
        payload switch
        {
            List<List<T>> lists => lists,
            List<T> items => items.ConvertAll<List<T>>(item => [item]),
            _ => [],
        };

    readonly record struct InstructionData(bool isDuplicate, object? toAdd);
}
