namespace Vexlane.Engine;

/// <summary>Keyframes and events for a tree of objects, relative to the pose that their template gives them.</summary>
public sealed class Clip : Asset
{
    /// <summary>In seconds.</summary>
    public float Length { get; private set; } = 1;

    public WrapMode Wrap { get; private set; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; private set; } = [];

    /// <summary>How often the tracks run within the length.</summary>
    internal int Cycles { get; private set; } = 1;

    /// <summary>Of two for the same channel, the later holds.</summary>
    internal Track[] Tracks { get; private set; } = [];

    internal static Clip Read(string name, DataNode node, Clip? like)
    {
        var clip = (like ?? new Clip()).Named(name);
        var ease = node["ease"]?.As<Ease>() ?? Ease.Smooth;
        foreach (var (key, value) in node.Entries)
        {
            switch (key.Text)
            {
                case "like" or "ease":
                    break;
                case "length":
                    clip.Length = value.As<float>();
                    break;
                case "cycles":
                    clip.Cycles = value.As<int>();
                    break;
                case "wrap":
                    clip.Wrap = value.As<WrapMode>();
                    break;
                case "events":
                    clip.Events = [.. ReadEvents(value).OrderBy(call => call.At)];
                    break;
                default:
                    clip.Tracks = [.. clip.Tracks, .. Track.Read(key, value, ease)];
                    break;
            }
        }
        return clip is { Length: > 0, Cycles: > 0 } ? clip : throw node.Error("The length and cycles must be above 0.");
    }

    internal Clip Named(string name)
    {
        var copy = (Clip)MemberwiseClone();
        copy.Name = name;
        return copy;
    }

    static IEnumerable<ClipEvent> ReadEvents(DataNode node) =>
        node.Entries.SelectMany(entry =>
            entry.Value.OneOrMany.Select(call => new ClipEvent(Curve.Fraction(entry.Key), call))
        );
}
