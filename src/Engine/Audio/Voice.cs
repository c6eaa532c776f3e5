namespace Vexlane.Engine;

/// <summary>One oscillator of a sound with its envelope and filter, and the notes it plays. Times are in seconds.</summary>
public sealed class Voice : IFromData<Voice>
{
    public Waveform wave;
    public float volume = 1;

    /// <summary>Hertz at the start and the end of a voice without notes, or of a hit ("x") in its notes.</summary>
    public Vector2 pitch = new(440);
    public float length = 0.1f;
    public float delay;

    public float attack = 0.003f;

    /// <summary>How long the level takes to fall to the sustain; the note's length if 0.</summary>
    public float decay;
    public float sustain;
    public float release = 0.02f;

    /// <summary>The cut-off in hertz at the start and the end of a note; 0 is no filter.</summary>
    public Vector2 lowpass;
    public float highpass;

    /// <summary>Its rate in hertz and its depth in semitones.</summary>
    public Vector2 vibrato;

    /// <summary>Semitones to a second oscillator that thickens the tone.</summary>
    public float detune;

    /// <summary>The gap in steps and the level of each repeat.</summary>
    public Vector2 echo;

    public NotePattern? notes;
    public int octave;

    /// <summary>Whether the notes count from the bar's chord instead of the key.</summary>
    public bool follow;

    /// <summary>The first and last bar of a loop in which the voice plays, from 1; 0 is all.</summary>
    public Vector2 bars;

    public static Voice FromData(DataNode node)
    {
        var voice = new Voice();
        if (node["use"] is { } use)
        {
            var instruments = Resources.Find("", "instruments", ".yaml") is { } file ? DataNode.Read(file) : null;
            (instruments?[use.Text] ?? throw use.Error($"There is no instrument {use.Text}.")).Fill(voice);
        }

        node.Fill(voice, "use");
        return voice is { length: > 0, pitch: { X: > 0, Y: > 0 }, attack: > 0, release: > 0 }
            ? voice
            : throw node.Error("Length, pitch, attack and release must be above 0.");
    }
}
