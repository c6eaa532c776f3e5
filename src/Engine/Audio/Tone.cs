namespace Vexlane.Engine;

/// <summary>One note of a voice, placed in time, with its pitch in hertz at its start and its end.</summary>
readonly record struct Tone(Voice Voice, float Start, float Length, Vector2 Pitch, float Level = 1)
{
    public float End => Start + Length + Voice.release;
}
