/*
 * Builds a set of clips from a data node. Text names a shared file, which goes through the cache
 * of Resources to Load; other nodes are read in place by the constructor. Clips are added one by
 * one as they are read, so "like" finds only clips above it or in another file.
 */
namespace Vexlane.Engine;

/// <summary>Named clips in order, written in a template or shared through content/clips/PATH.yaml.</summary>
public sealed class ClipSet : Asset, ILoadable<ClipSet>, IFromData<ClipSet>
{
    static readonly HashSet<string> loading = [];

    readonly List<Clip> clips = [];

    ClipSet(DataNode node)
    {
        foreach (var (name, body) in node.Entries)
            clips.Add(Clip.Read(name.Text, body, body["like"] is { } like ? Find(like) : null));
    }

    public IReadOnlyList<Clip> Clips => clips;

    public static ClipSet? Load(string path)
    {
        if (Resources.Find("clips", path, ".yaml") is not { } file)
            return null;
        // The cache gets a set only after it is read, so files that refer to each other in a
        // circle would recurse without end.
        if (!loading.Add(path))
            throw DataNode.Read(file).Error("The clips refer to their own file.");

        try
        {
            return new ClipSet(DataNode.Read(file)) { Name = path };
        }
        finally
        {
            loading.Remove(path);
        }
    }

    public static ClipSet FromData(DataNode node) => node.IsText ? Shared(node, node.Text) : new ClipSet(node);

    static ClipSet Shared(DataNode at, string path) =>
        Resources.Load<ClipSet>(path) ?? throw at.Error($"There is no file of clips {path}.");

    /// <summary>An earlier clip of this set, or "PATH/clip" of a shared one.</summary>
    Clip Find(DataNode like)
    {
        // Without a slash this is -1, so the name below starts at 0.
        var slash = like.Text.LastIndexOf('/');
        var set = slash < 0 ? this : Shared(like, like.Text[..slash]);
        return set.clips.Find(clip => clip.Name == like.Text[(slash + 1)..])
            ?? throw like.Error($"There is no clip {like.Text} before this one.");
    }
}
