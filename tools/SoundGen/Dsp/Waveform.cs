namespace SoundGen.Dsp;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    /// <summary>A rectangle wave whose high part lasts the oscillator's pulse width (0.5 = square).</summary>
    Pulse,
}
