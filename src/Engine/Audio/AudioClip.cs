namespace Vexlane.Engine;

/// <summary>The sound of the recipe content/sound/PATH.yaml, named by the last step of its path.</summary>
public sealed class AudioClip(SoundRecipe recipe) : Asset, ILoadable<AudioClip>
{
    readonly Lock gate = new();
    Task<SoundSamples>? rendering;

    /// <summary>The playbacks that have begun and not yet ended.</summary>
    int playing;

    public SoundRecipe Recipe { get; } = recipe;

    /// <summary>In seconds.</summary>
    public float Length { get; } = recipe.Seconds;

    public static AudioClip? Load(string path)
    {
        if (Resources.Find("sound", path, ".yaml") is not { } file)
            return null;

        var data = DataNode.Read(file);
        var recipe = data.As<SoundRecipe>();
        return recipe is { tempo: > 0, scale: [_, ..] } && recipe.voices.SelectMany(recipe.TonesOf).Any()
            ? new AudioClip(recipe) { Name = Path.GetFileName(path) }
            : throw data.Error("A sound needs a tempo, a scale and a voice that sounds.");
    }

    /// <summary>
    /// Renders the samples on another thread, so that no frame waits for them, and keeps them. Only a track of music lets
    /// them go, once nothing plays it: it is megabytes, and renders again in about a tenth of a second.
    /// </summary>
    public Task<SoundSamples> Render()
    {
        lock (gate)
            return rendering ??= Task.Run(() => Synthesizer.Render(Recipe));
    }

    /// <summary>The samples for a playback that begins, which <see cref="EndPlayback"/> must end.</summary>
    internal Task<SoundSamples> BeginPlayback()
    {
        lock (gate)
        {
            playing++;
            return Render();
        }
    }

    /// <summary>Ends a playback once nothing reads its samples any more.</summary>
    internal void EndPlayback()
    {
        lock (gate)
        {
            if (--playing > 0 || !Recipe.IsLoop || rendering is not { } done)
                return;

            rendering = null;
            done.ContinueWith(
                static rendered =>
                {
                    if (rendered.IsCompletedSuccessfully)
                        rendered.Result.Dispose();
                },
                TaskContinuationOptions.ExecuteSynchronously
            );
        }
    }
}
