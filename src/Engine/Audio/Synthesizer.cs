using System.Runtime.InteropServices;

namespace Vexlane.Engine;

/// <summary>Renders a recipe to mono samples. It touches no shared state, so any thread may call it.</summary>
public static class Synthesizer
{
    public const int SampleRate = 32000;

    /// <summary>Sweeps and vibrato are worked out once for this many samples.</summary>
    const int ControlPeriod = 16;

    /// <remarks>
    /// A track's mix and its longer notes are megabytes that live only while it renders. As managed arrays they would
    /// stay resident until the next full collection, and a track rendered as a chapter ends raised the game's peak
    /// memory by some 16 MB; taken from the C heap, large blocks go back to the system as soon as they are freed.
    /// </remarks>
    public static SoundSamples Render(SoundRecipe recipe)
    {
        using var mix = new Samples((int)MathF.Ceiling(recipe.Seconds * SampleRate));
        foreach (var voice in recipe.voices)
        {
            // Music repeats its notes, and their echoes, many times.
            var rendered = new Dictionary<(float, Vector2), Samples>();
            try
            {
                foreach (var tone in recipe.TonesOf(voice))
                {
                    if (!rendered.TryGetValue((tone.Length, tone.Pitch), out var samples))
                        rendered[(tone.Length, tone.Pitch)] = samples = Render(tone);

                    // Tails wrap round to the start, so that a loop has no seam.
                    var start = (int)(tone.Start * SampleRate);
                    for (var i = 0; i < samples.Length; i++)
                        mix[(start + i) % mix.Length] += samples[i] * tone.Level * voice.volume;
                }
            }
            finally
            {
                foreach (var samples in rendered.Values)
                    samples.Dispose();
            }
        }

        var loudest = 0f;
        for (var i = 0; i < mix.Length; i++)
            loudest = MathF.Max(loudest, MathF.Abs(mix[i]));
        var gain = short.MaxValue * Numbers.Clamp01(recipe.volume) / MathF.Max(loudest, 1e-6f);
        var result = new SoundSamples(mix.Length);
        var output = result.Span;
        for (var i = 0; i < output.Length; i++)
            output[i] = (short)(mix[i] * gain);
        return result;
    }

    static Samples Render(Tone tone)
    {
        var voice = tone.Voice;
        var samples = new Samples((int)((tone.Length + voice.release) * SampleRate));
        var noise = new RandomStream(samples.Length);
        var second = MathF.Pow(2, voice.detune / 12);
        var bleed = Smoothness(voice.highpass);
        float phase = 0,
            otherPhase = 0,
            advance = 0,
            follow = 1,
            once = 0,
            twice = 0,
            rumble = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SampleRate;
            if (i % ControlPeriod == 0)
            {
                var progress = MathF.Min(time / tone.Length, 1);
                var bend = MathF.Pow(2, MathF.Sin(time * voice.vibrato.X * MathF.Tau) * voice.vibrato.Y / 12);
                advance = Sweep(tone.Pitch, progress) * bend / SampleRate;
                follow = voice.lowpass.X > 0 ? Smoothness(Sweep(voice.lowpass, progress)) : 1;
            }

            phase = (phase + advance) % 1;
            var raw = voice.wave == Waveform.Noise ? noise.Range(-1f, 1f) : Oscillate(voice.wave, phase, advance);
            if (voice.detune != 0)
            {
                otherPhase = (otherPhase + advance * second) % 1;
                raw = (raw + Oscillate(voice.wave, otherPhase, advance * second)) / 2;
            }

            once += (raw - once) * follow;
            twice += (once - twice) * follow;
            rumble += (twice - rumble) * bleed;
            samples[i] = (twice - rumble) * Envelope(voice, time, tone.Length);
        }
        return samples;
    }

    /// <summary>Silent samples in the C heap, until disposed of.</summary>
    sealed unsafe class Samples : IDisposable
    {
        float* start;

        public Samples(int length)
        {
            Length = length;
            start = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
        }

        public int Length { get; }

        public ref float this[int index]
        {
            get
            {
                if ((uint)index >= (uint)Length || start == null)
                    throw new IndexOutOfRangeException();
                return ref start[index];
            }
        }

        public void Dispose()
        {
            NativeMemory.Free(start);
            start = null;
        }
    }

    static float Sweep(Vector2 range, float progress) => range.X * MathF.Pow(range.Y / range.X, progress);

    static float Smoothness(float cutoff) => 1 - MathF.Exp(-MathF.Tau * cutoff / SampleRate);

    static float Envelope(Voice voice, float time, float length)
    {
        var left = 1 - Numbers.Clamp01(time / (voice.decay > 0 ? voice.decay : length));
        var level = voice.sustain + (1 - voice.sustain) * left * left;
        return level * Numbers.Clamp01(time / voice.attack) * Numbers.Clamp01(1 - (time - length) / voice.release);
    }

    static float Oscillate(Waveform wave, float phase, float advance) =>
        wave switch
        {
            Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Waveform.Square => Saw(phase, advance) - Saw((phase + 0.5f) % 1, advance),
            Waveform.Pulse => Saw(phase, advance) - Saw((phase + 0.25f) % 1, advance),
            Waveform.Saw => Saw(phase, advance),
            _ => MathF.Sin(phase * MathF.Tau),
        };

    /// <summary>The jump is rounded over one sample on each side, or high notes would alias.</summary>
    static float Saw(float phase, float advance)
    {
        var after = MathF.Max(0, 1 - phase / advance);
        var before = MathF.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + after * after - before * before;
    }
}
