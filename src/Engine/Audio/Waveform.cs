namespace Vexlane.Engine;

/// <summary>The shape of a voice's oscillator.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
    Noise,
}
