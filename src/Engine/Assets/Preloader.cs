using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vexlane.Engine;

/// <summary>Loads templates, art and sounds before they are first wanted, a little in each frame, so that no battle waits.</summary>
public sealed class Preloader
{
    /// <summary>The first screen comes first.</summary>
    const int IdleFrames = 15;

    /// <summary>
    /// A frame fixed by a count, not by how fast the loads go, because the rehearsal may leave the game's numbers other
    /// than they would be; by then the art has been read.
    /// </summary>
    public const int RehearsalFrame = 90;

    static readonly TimeSpan TimeForEachFrame = TimeSpan.FromMilliseconds(5);

    /// <summary>Drawings that something is about to show, which the art thread takes before the rest.</summary>
    static readonly ConcurrentQueue<Texture> hurried = new();

    readonly IEnumerator<Action> loads;
    readonly Action rehearsal;
    int frames;

    /// <param name="templates">A folder of content/templates.</param>
    /// <param name="sounds">A folder of content/sound.</param>
    /// <param name="rehearsal">Slow work that changes nothing a player sees, done once so that its code is ready.</param>
    public Preloader(string templates, string sounds, Action rehearsal)
    {
        loads = Loads(templates, sounds).GetEnumerator();
        this.rehearsal = rehearsal;
    }

    /// <summary>Everything is loaded, and the rehearsal is over.</summary>
    public bool IsDone => loaded && frames >= RehearsalFrame;

    bool loaded;

    /// <summary>
    /// Interprets on a thread of its own the art that is loaded already, the scene's whole pictures first, which the
    /// first screen would otherwise wait for. The host calls it once the scene is loaded, before its first frame.
    /// </summary>
    public static void InterpretLoadedArt()
    {
        var files = Resources.Loaded<SvgFile>().OrderBy(file => file.IsSheet).ToList();
        StartInterpreting(files);
    }

    /// <summary>
    /// Has the art thread interpret this sprite's drawing before the rest of the art, as something that is being made
    /// will show it soon: a floor's rooms, which would otherwise find their art uninterpreted if the player is quick
    /// to play. A drawing that is ready, or hurried already, costs nothing more.
    /// </summary>
    public static void Hurry(Sprite sprite)
    {
        if (sprite.Texture.Drawing is { } drawing && drawing.MarkHurried())
            hurried.Enqueue(sprite.Texture);
    }

    /// <summary>The host calls it once a frame.</summary>
    public void LoadNext()
    {
        var start = Stopwatch.GetTimestamp();
        frames++;
        try
        {
            if (frames == RehearsalFrame)
                rehearsal();
            while (frames > IdleFrames && Stopwatch.GetElapsedTime(start) < TimeForEachFrame && !loaded)
            {
                if (loads.MoveNext())
                    loads.Current();
                else
                    loaded = true;
            }
        }
        catch (ContentException)
        {
            // Failed loads are not remembered, so whoever needs the file meets its fault, and reports it.
        }
    }

    static IEnumerable<Action> Loads(string templates, string sounds)
    {
        // The art is interpreted on a thread of its own, each file as soon as it is read, so that it is done before
        // a floor first shows it; a frame that wants a drawing now goes ahead of it.
        var art = new BlockingCollection<SvgFile>();
        yield return () => StartInterpreting(art);
        foreach (var path in Resources.List("art", "", ".svg"))
            yield return () => art.Add(Resources.Load<SvgFile>(path)!);
        yield return art.CompleteAdding;
        foreach (var path in Resources.List("templates", templates, ".yaml"))
            yield return () => Template.Load(path);
        foreach (var path in Mixer.Current == null ? [] : Resources.List("sound", sounds, ".yaml"))
            yield return () => Resources.Load<AudioClip>(path)!.Render();
        yield return DataNode.ForgetFiles;
    }

    static void StartInterpreting(BlockingCollection<SvgFile> art) =>
        StartInterpreting(art.GetConsumingEnumerable(), art.Dispose);

    static void StartInterpreting(IEnumerable<SvgFile> art, Action? then = null) =>
        new Thread(() =>
        {
            foreach (var file in art)
                Interpret(file);
            InterpretHurried();
            then?.Invoke();
        })
        {
            Name = "Art",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();

    static void Interpret(SvgFile file)
    {
        foreach (var sprite in file.Sprites)
        {
            InterpretHurried();
            Prepare(sprite.Texture);
        }
    }

    static void InterpretHurried()
    {
        while (hurried.TryDequeue(out var texture))
            Prepare(texture);
    }

    static void Prepare(Texture texture)
    {
        try
        {
            texture.Prepare();
        }
        catch (ContentException)
        {
            // Whoever shows the broken drawing meets its fault, and reports it.
        }
    }
}
