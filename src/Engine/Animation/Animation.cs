namespace Vexlane.Engine;

/// <summary>Ordered, named clips that code plays, layers and samples.</summary>
public sealed class Animation : ClipPlayer
{
    /// <summary>In the order of authoring, followed by those that code added.</summary>
    public IReadOnlyList<ClipState> States => AllStates;

    public bool IsAnyPlaying => AllStates.Exists(static state => state.IsPlaying);

    public ClipState? this[string? name] => Find(name);

    public Clip? GetClip(string? name) => Find(name)?.Clip;

    /// <summary>Adds a copy of the clip under that name, in place of any that had it.</summary>
    public ClipState AddClip(Clip clip, string name) => Put(clip.Named(name));

    /// <summary>Stops the other clips of its layer. One that is playing already goes on where it is.</summary>
    public bool Play(string name) => Blend(Start(name, alone: true), 1);

    /// <summary>Plays the clip beside the others of its layer.</summary>
    public bool Blend(string name, float weight = 1) => Blend(Start(name, alone: false), weight);

    /// <summary>Stops and rewinds the clip, if there is one of that name.</summary>
    public void Stop(string? name) => Find(name)?.Stop();

    public bool IsPlaying(string? name) => Find(name) is { IsPlaying: true };

    static bool Blend(ClipState? started, float weight)
    {
        started?.Weight = weight;
        return started != null;
    }
}
