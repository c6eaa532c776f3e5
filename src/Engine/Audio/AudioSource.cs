namespace Vexlane.Engine;

/// <summary>Plays one clip at a time, in real time. It keeps the same state with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool loop;

    Mixer.Playback? playback;
    double endsAt;

    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            playback?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => Time.Real < endsAt;

    /// <summary>Plays a clip to its end, apart from any source.</summary>
    public static void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip != null)
            Mixer.Current?.Play(clip, volume);
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (clip == null || !IsActiveAndEnabled)
            return;

        endsAt = loop ? double.PositiveInfinity : Time.Real + clip.Length;
        playback = Mixer.Current?.Play(clip, Volume, loop);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
        endsAt = 0;
    }

    protected override void OnDisable() => Stop();
}
