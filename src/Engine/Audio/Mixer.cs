namespace Vexlane.Engine;

/// <summary>Adds up what is playing. The sound device's thread pulls from it while the game starts and stops sounds.</summary>
public sealed class Mixer
{
    /// <summary>Louder sums are bent toward full scale instead of being clipped.</summary>
    const float Knee = 0.7f;

    /// <summary>A level takes 5 ms from full to silent, so that cutting a sound off makes no click.</summary>
    const float Ramp = 200f / Synthesizer.SampleRate;

    readonly List<Playback> playing = [];

    /// <summary>Set by a host that has a sound device. Without one, nothing is rendered.</summary>
    public static Mixer? Current { get; set; }

    public Playback Play(AudioClip clip, float volume, bool loop = false)
    {
        var playback = new Playback(clip, loop) { Volume = volume, Level = volume };
        lock (playing)
            playing.Add(playback);
        return playback;
    }

    /// <summary>Writes the next mono samples, from -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (playing)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(output))
                {
                    playing[i].End();
                    playing.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is var over and > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
        }
    }

    /// <summary>One playing of a clip, which starts as soon as its samples are rendered.</summary>
    public sealed class Playback(AudioClip clip, bool loop)
    {
        readonly Task<SoundSamples> rendering = clip.BeginPlayback();
        int position;
        bool stopped;

        public float Volume { get; set; }

        internal float Level { get; set; }

        public void Stop() => stopped = true;

        /// <summary>Says whether there is more to come.</summary>
        internal bool AddTo(Span<float> output)
        {
            if (!rendering.IsCompletedSuccessfully)
                return !stopped && !rendering.IsFaulted;

            var samples = rendering.Result.Span;
            foreach (ref var sample in output)
            {
                if (position == samples.Length)
                {
                    if (!loop)
                        return false;
                    position = 0;
                }
                Level = Numbers.MoveTowards(Level, stopped ? 0 : Volume, Ramp);
                sample += samples[position++] * Level / short.MaxValue;
            }
            return !stopped || Level > 0;
        }

        /// <summary>Once it is no longer mixed, lets the clip free its samples.</summary>
        internal void End() => clip.EndPlayback();
    }
}
