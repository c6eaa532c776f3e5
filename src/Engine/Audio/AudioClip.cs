namespace Vexlane.Engine;

/// <summary>The sound of the recipe content/sound/PATH.yaml, named by the last step of its path.</summary>
public sealed class AudioClip(SoundRecipe recipe) : Asset, ILoadable<AudioClip>
{
    Task<short[]>? rendering;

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

    /// <summary>Renders the samples, once, on another thread, so that no frame waits for them.</summary>
    public Task<short[]> Render() => rendering ??= Task.Run(() => Synthesizer.Render(Recipe));
}
