/*
 * Plays short clips through a static pool of audio sources that sit on the current player's
 * object. PlaySound turns a path into a clip and hands it to PlaySoundByClip, which asks
 * TakeSource for an idle, new or interrupted source. Volume and the on/off switch are static and
 * act on the whole pool. A new player empties the pool in OnCreate and also takes over the click
 * sounds.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Plays sound effects on a few recycled sources, cutting one off when all are busy.</summary>
public sealed class CommonAudioPlayer : Behaviour
{
    /// <summary>A sound and the seconds between its repeats.</summary>
    public sealed record RepeatSoundData(string soundPath, float timeGap);

    const float FullVolume = 0.8f;
    const int sourceCountLimit = 5;

    static readonly List<AudioSource> audioSourceList = [];
    static readonly Dictionary<string, string> resourcePaths = [];

    /// <summary>The scene's player, or one made on the spot for a scene without.</summary>
    public static CommonAudioPlayer singleton
    {
        // Relies on OnCreate of the added component to store the new player, so later calls find
        // it.
        get => field != null ? field : new SceneObject(nameof(CommonAudioPlayer)).AddComponent<CommonAudioPlayer>();
        private set;
    }

    /// <summary>
    /// Switching off silences what is playing. Switching on again resumes nothing; only later
    /// sounds are heard.
    /// </summary>
    public static bool MODE_IsPlayable
    {
        get;
        set
        {
            field = value;
            if (!value)
                StopAllAudioSource();
        }
    } = true;

    public static float soundMagnitude
    {
        get;
        set
        {
            // Clamped to 0 to 1 and scaled: 0.5 gives a volume of 0.4. Sources made later get the
            // same volume in TakeSource.
            field = Numbers.Clamp01(value);
            foreach (var source in audioSourceList)
                source.Volume = FullVolume * field;
        }
    } = 1;

    public static void PlaySound(string? path)
    {
        if (TableText.IsUnset(path))
            return;

        // Every shot comes through here, so the path is joined only once.
        if (!resourcePaths.TryGetValue(path, out var resourcePath))
            resourcePaths[path] = resourcePath = "Sound/" + path;
        PlaySoundByClip(ResourceCache.audioClip.Load(resourcePath));
    }

    public static void PlaySoundByClip(AudioClip? clip)
    {
        if (clip == null || !MODE_IsPlayable)
            return;

        var source = singleton.TakeSource();
        source.clip = clip;
        source.Play();
    }

    public static void StopAllAudioSource() => audioSourceList.ForEach(source => source.Stop());

    public static bool IsSameClipPlaying(AudioClip clip) =>
        audioSourceList.Find(source => source.clip == clip) is { IsPlaying: true };

    /// <summary>
    /// Never ends by itself, so the caller must stop the routine. With a gap of 2 it plays at 0, 2
    /// and 4 seconds, or from 2 on without playFirst.
    /// </summary>
    public static IEnumerator CoRepeatSound(string soundPath, float timeGap, bool playFirst)
    {
        var gap = Wait.Seconds(timeGap);
        if (!playFirst)
            yield return gap;

        while (true)
        {
            PlaySound(soundPath);
            yield return gap;
        }
    }

    protected override void OnCreate()
    {
        singleton = this;
        // The listed sources belong to the previous player's object, so they must not be reused.
        audioSourceList.Clear();
        ClickSound.Player = PlaySoundByClip;
    }

    AudioSource TakeSource()
    {
        foreach (var idle in audioSourceList)
        {
            if (!idle.IsPlaying)
                return idle;
        }

        AudioSource source;
        if (audioSourceList.Count < sourceCountLimit)
        {
            source = SceneObject.AddComponent<AudioSource>();
            source.Volume = FullVolume * soundMagnitude;
        }
        else
        {
            // With five busy, the front one is cut off and goes to the back: A B C D E becomes B C
            // D E A, so the next cut hits B.
            source = audioSourceList[0];
            audioSourceList.RemoveAt(0);
        }
        audioSourceList.Add(source);
        return source;
    }
}
