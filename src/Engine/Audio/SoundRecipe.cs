/*
 * Turns a sound's authored settings into timed tones with pitches in hertz. TonesOf takes the
 * notes that PlayedBy lays out from a voice's pattern, bars and chords, and adds their echoes. The
 * synthesizer mixes these tones into a buffer as long as Seconds.
 */
namespace Vexlane.Engine;

/// <summary>What a sound is made of. With chords it is music that loops, a bar to a chord; without, it plays once.</summary>
[Serializable]
public sealed class SoundRecipe
{
    public const int StepsPerBar = 16;

    /// <summary>The loudest sample, up to 1.</summary>
    public float volume = 0.4f;

    /// <summary>Beats a minute; a beat has four steps.</summary>
    public float tempo = 120;

    /// <summary>The keynote, in semitones from the A of 220 hertz.</summary>
    public int key;
    public int[] scale = [0, 2, 3, 5, 7, 8, 10];
    public int[] chords = [];
    public Voice[] voices = [];

    public bool IsLoop => chords.Length > 0;

    public float StepSeconds => 15 / tempo;

    /// <summary>
    /// A loop leaves out tails past its last bar, since the synthesizer wraps them round; otherwise
    /// Max throws if no voice sounds, which AudioClip.Load rules out.
    /// </summary>
    public float Seconds =>
        IsLoop ? chords.Length * StepsPerBar * StepSeconds : voices.SelectMany(TonesOf).Max(t => t.End);

    /// <summary>Every tone that the voice sounds, echoes included.</summary>
    internal IEnumerable<Tone> TonesOf(Voice voice)
    {
        const float Faintest = 0.04f;
        foreach (var played in PlayedBy(voice))
        {
            var tone = played;
            // The played tone comes out whatever its level. An echo level of 0.5 gives four
            // repeats, down to 0.0625; one of 1 or more gives none, as it would never fade.
            do
            {
                yield return tone;
                tone = tone with { Start = tone.Start + voice.echo.X * StepSeconds, Level = tone.Level * voice.echo.Y };
            } while (tone.Level is > Faintest and < 1);
        }
    }

    IEnumerable<Tone> PlayedBy(Voice voice)
    {
        if (voice.notes is not { } pattern)
        {
            yield return new Tone(voice, voice.delay, voice.length, voice.pitch);
            yield break;
        }

        // Bars 3 to 4 give steps 32 up to, not including, 64.
        var first = voice.bars == default ? 0 : ((int)voice.bars.X - 1) * StepsPerBar;
        var end =
            !IsLoop ? pattern.Steps
            : voice.bars == default ? chords.Length * StepsPerBar
            : (int)voice.bars.Y * StepsPerBar;
        for (var repeat = first; repeat < end; repeat += pattern.Steps)
        {
            // Drops notes of the last repeat that would start at or past the end.
            foreach (var note in pattern.Notes.Where(note => repeat + note.Step < end))
            {
                var step = repeat + note.Step;
                var start = voice.delay + step * StepSeconds;
                var root = voice.follow && IsLoop ? chords[step / StepsPerBar % chords.Length] : 0;
                if (note.Degrees.Length == 0)
                    yield return new Tone(voice, start, voice.length, voice.pitch);
                foreach (var degree in note.Degrees)
                    yield return new Tone(
                        voice,
                        start,
                        note.Steps * StepSeconds,
                        new(Hertz(root + degree, voice.octave))
                    );
            }
        }
    }

    float Hertz(int degree, int octave)
    {
        // Floor keeps the index in range below the keynote: degree -2 of seven is octave -1, index
        // 5.
        var octaves = (int)MathF.Floor((float)degree / scale.Length);
        var semitones = key + scale[degree - octaves * scale.Length];
        return 220 * MathF.Pow(2, octave + octaves + semitones / 12f);
    }
}
