namespace Vexlane.Engine;

/// <summary>
/// A number that changes while a fraction runs from 0 to 1, written in data as a constant, a list of evenly spread
/// values, or a map from fractions to values with an optional ease.
/// </summary>
public sealed class Curve : IFromData<Curve>
{
    readonly (float At, float Value)[] keys;
    readonly float[] slopes;
    readonly Ease ease;

    /// <summary>Takes at least one key, in rising order.</summary>
    public Curve(Ease ease, params (float At, float Value)[] keys)
    {
        (this.ease, this.keys) = (ease, keys);
        slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    public static Curve One { get; } = new(Ease.Step, (0, 1));

    public static Curve FromData(DataNode node) => Read(node, value => value.As<float>());

    /// <summary>Holds the first and the last value outside the keys.</summary>
    public float Evaluate(float at)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= at)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var (span, rise) = (to.At - from.At, to.Value - from.Value);
        var t = (at - from.At) / span;
        var left = 1 - t;
        return from.Value
            + ease switch
            {
                Ease.Linear => rise * t,
                Ease.Step => 0,
                Ease.In => rise * t * t * t,
                Ease.Out => rise * (1 - left * left * left),
                _ => rise * t * t * (3 - 2 * t) + span * t * left * (slopes[next - 1] * left - slopes[next] * t),
            };
    }

    /// <summary>Reads the notation with values of any kind, of which the function picks one number.</summary>
    internal static Curve Read(DataNode node, Func<DataNode, float> number, Ease ease = Ease.Smooth)
    {
        (float At, float Value)[] keys;
        if (node.IsMap)
        {
            ease = node["ease"]?.As<Ease>() ?? ease;
            var entries = node.Entries.Where(entry => entry.Key.Text != "ease");
            keys = [.. entries.Select(entry => (Fraction(entry.Key), number(entry.Value)))];
        }
        else
        {
            var values = node.OneOrMany.ToArray();
            keys = [.. values.Select((value, i) => (i / Math.Max(1f, values.Length - 1), number(value)))];
        }

        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At))
            throw node.Error("Expected keys in rising order.");
        return new Curve(ease, keys);
    }

    internal static float Fraction(DataNode node) =>
        node.As<float>() is var at and >= 0 and <= 1 ? at : throw node.Error("Expected a fraction from 0 to 1.");

    float SlopeAt(int key)
    {
        // A curve that ends where it began flows on through its ends, so that it repeats without a hitch.
        var last = keys.Length - 1;
        var isEnd = key == 0 || key == last;
        if (last == 0 || (isEnd && keys[0].Value != keys[last].Value))
            return 0;

        var (before, after) = isEnd ? (Secant(last - 1), Secant(0)) : (Secant(key - 1), Secant(key));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Secant(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].At - keys[from].At);
}
