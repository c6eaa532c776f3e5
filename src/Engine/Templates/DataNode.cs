using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vexlane.Engine;

/// <summary>A value of a YAML file that knows its file and line, so that every fault can name them.</summary>
public class DataNode
{
    static readonly Dictionary<ContentFile, DataNode> files = [];
    static readonly ConcurrentDictionary<ContentFile, DataNode> readAhead = [];

    // Tells a read ahead that began before the files were forgotten to keep nothing.
    static int readAheadGeneration;

    readonly YamlNode yaml;

    DataNode(YamlNode yaml, string file, TemplateScope? scope) => (this.yaml, File, Scope) = (yaml, file, scope);

    public string File { get; }

    public long Line => this is Placed { At: not 0 and var at } ? at : yaml.Start.Line;

    public bool IsMap => yaml is YamlMappingNode;

    public bool IsList => yaml is YamlSequenceNode;

    public bool IsText => yaml is YamlScalarNode;

    public bool IsNull => yaml is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" };

    public string Text => yaml is YamlScalarNode scalar ? scalar.Value ?? "" : throw Error("Expected a single value.");

    public IEnumerable<DataNode> Items =>
        yaml is YamlSequenceNode list ? list.Children.Select(Child)
        : IsNull ? []
        : throw Error("Expected a list.");

    /// <summary>The items of a list, or a lone value as a list of one.</summary>
    public IEnumerable<DataNode> OneOrMany => IsList || IsNull ? Items : [this];

    /// <summary>In file order. Entries whose value is an unset template parameter are left out.</summary>
    public EntryList Entries =>
        yaml is YamlMappingNode map ? new(this, map)
        : IsNull ? default
        : throw Error("Expected names with values.");

    /// <summary>The use of a template that this node belongs to, if any.</summary>
    internal TemplateScope? Scope { get; }

    /// <summary>The value of the first of the <see cref="Entries"/> with that key.</summary>
    public DataNode? this[string key]
    {
        get
        {
            if (yaml is not YamlMappingNode map)
                return IsNull ? null : throw Error("Expected names with values.");

            // Templates look up a few keys in every node they build, so a key written as it is read is passed by
            // without making nodes, and the entries are gone through by their place, which boxes no enumerator.
            var children = map.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var (writtenKey, written) = children[i];
                if (LiteralText(writtenKey) is { } text)
                {
                    if (text == key && Value(written) is { } found)
                        return found;
                }
                else if (Entry(writtenKey, written) is var (name, value) && name.Text == key)
                    return value;
            }
            return null;
        }
    }

    public static DataNode Read(ContentFile file)
    {
        if (!files.TryGetValue(file, out var node))
            files[file] = node = readAhead.TryRemove(file, out var early) ? early : Parse(file.Name, file.ReadText());
        return node;
    }

    /// <summary>
    /// Parses the files on other cores, so that their first <see cref="Read"/> finds them done. A file that cannot be
    /// read or parsed is left for that read to report.
    /// </summary>
    public static Task ReadAhead(IEnumerable<ContentFile> toRead)
    {
        var generation = readAheadGeneration;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() =>
            Parallel.ForEach(
                toRead,
                options,
                file =>
                {
                    try
                    {
                        var node = Parse(file.Name, file.ReadText());
                        if (generation == readAheadGeneration)
                            readAhead.TryAdd(file, node);
                    }
                    catch (Exception exception) when (exception is ContentException or IOException)
                    {
                        // Read parses the file again, and meets its fault where it can name the reader.
                    }
                }
            )
        );
    }

    /// <summary>
    /// Parses a little text on another core, so that the first file to be read finds the parser's code loaded and its
    /// patterns compiled: a host calls it first thing, before it reads the settings.
    /// </summary>
    public static void WarmUp() => Task.Run(() => Parse("", "a: [1, 'b']\nc: { d: \"e\" }\nf:\n  - g\n"));

    public static DataNode Parse(string file, string text)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line;
            throw new ContentException($"{file}:{line}: {exception.Message}", exception);
        }
        return new DataNode(
            stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode(),
            file,
            null
        );
    }

    /// <summary>Reads a number, text, enum, vector, list, asset path, serializable record or own notation.</summary>
    public T As<T>() => (T)DataReader.Read(this, typeof(T))!;

    /// <summary>Sets the target's authored members from this map, but for the keys that the caller reads itself.</summary>
    public T Fill<T>(T target, params string[] except)
        where T : class
    {
        DataReader.Fill(this, target, except);
        return target;
    }

    public ContentException Error(string message, Exception? cause = null) => new($"{File}:{Line}: {message}", cause);

    /// <summary>
    /// Frees the parsed files that have been read, keeping those parsed ahead and not yet read; any that is wanted
    /// again is read again.
    /// </summary>
    internal static void ForgetReadFiles() => files.Clear();

    /// <summary>Frees the parsed files; any that is wanted again is read again.</summary>
    internal static void ForgetFiles()
    {
        Interlocked.Increment(ref readAheadGeneration);
        files.Clear();
        readAhead.Clear();
    }

    internal DataNode In(TemplateScope scope) => new(yaml, File, scope);

    /// <summary>
    /// A single value as it stands, with its file and line but not its template's use, for what is read once and kept
    /// only to name its place in later faults: through the use, a kept node would keep the whole parsed file.
    /// </summary>
    internal DataNode Detached() => new Placed(yaml is YamlScalarNode ? yaml : new YamlScalarNode(), File, null, Line);

    internal DataNode WithText(string text) => new Placed(new YamlScalarNode(text), File, Scope, Line);

    /// <summary>Null for an entry that is left out.</summary>
    (DataNode Key, DataNode Value)? Entry(YamlNode writtenKey, YamlNode written)
    {
        var key = Key(writtenKey);
        var value = Value(written);
        return key == null || value == null ? null : (key, value);
    }

    /// <summary>Null where an unset template parameter leaves the entry out.</summary>
    DataNode? Value(YamlNode written)
    {
        var value = Child(written);
        return value.IsNull && !ReferenceEquals(value.yaml, written) ? null : value;
    }

    /// <summary>The text of a key that stands for itself, being no parameter and having no condition; else null.</summary>
    string? LiteralText(YamlNode writtenKey) =>
        writtenKey is YamlScalarNode { Value: var text } scalar
        && (
            Scope == null || (!text.AsSpan().Contains('?') && !(scalar.Style == ScalarStyle.Plain && text is ['$', ..]))
        )
            ? text ?? ""
            : null;

    /// <summary>In a template, the key "Name?parameter" is "Name" if the parameter is set, and else there is no entry.</summary>
    DataNode? Key(YamlNode written)
    {
        var key = Child(written);
        if (
            Scope == null
            || !key.IsText
            || !key.Text.Contains('?')
            || key.Text.Split('?') is not [var name, var condition]
        )
            return key;

        var parameter =
            Scope.Parameters.GetValueOrDefault(condition) ?? throw key.Error($"There is no parameter {condition}.");
        return parameter.IsNull ? null : key.WithText(name);
    }

    DataNode Child(YamlNode child)
    {
        var node = new DataNode(child, File, Scope);
        if (Scope == null || child is not YamlScalarNode { Style: ScalarStyle.Plain, Value: ['$', .. var name] })
            return node;

        return Scope.Parameters.GetValueOrDefault(name) ?? throw node.Error($"There is no parameter {name}.");
    }

    /// <summary>
    /// A node that the reader made rather than parsed, which keeps the line of the node it stands for. Only these carry
    /// a line of their own: a scene's build makes hundreds of thousands of the others, each larger with one.
    /// </summary>
    sealed class Placed(YamlNode yaml, string file, TemplateScope? scope, long at) : DataNode(yaml, file, scope)
    {
        public long At => at;
    }

    /// <summary>
    /// The entries of a map, which a loop goes through without allocating: a template's build goes through those of
    /// every node it builds, and the start builds thousands.
    /// </summary>
    public readonly struct EntryList : IEnumerable<(DataNode Key, DataNode Value)>
    {
        readonly DataNode? node;
        readonly YamlMappingNode? map;

        internal EntryList(DataNode node, YamlMappingNode map) => (this.node, this.map) = (node, map);

        public Enumerator GetEnumerator() => new(node, map);

        IEnumerator<(DataNode Key, DataNode Value)> IEnumerable<(DataNode Key, DataNode Value)>.GetEnumerator() =>
            GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator : IEnumerator<(DataNode Key, DataNode Value)>
        {
            readonly DataNode? node;
            readonly YamlMappingNode? map;
            int next;

            internal Enumerator(DataNode? node, YamlMappingNode? map) => (this.node, this.map) = (node, map);

            public (DataNode Key, DataNode Value) Current { get; private set; }

            readonly object System.Collections.IEnumerator.Current => Current;

            public bool MoveNext()
            {
                if (map == null)
                    return false;
                var children = map.Children;
                while (next < children.Count)
                {
                    var (writtenKey, written) = children[next++];
                    if (node!.Entry(writtenKey, written) is { } entry)
                    {
                        Current = entry;
                        return true;
                    }
                }
                return false;
            }

            public void Reset() => next = 0;

            public readonly void Dispose() { }
        }
    }
}
