namespace SoundGen.Dsp;

/// <summary>A gentle 6 dB/octave low-pass; the cutoff may change every sample.</summary>
public sealed class OnePoleLowPass(int sampleRate)
{
    private double _state;

    public double Process(double input, double cutoff)
    {
        double coefficient = 1 - Math.Exp(-2 * Math.PI * cutoff / sampleRate);
        _state += coefficient * (input - _state);
        return _state;
    }
}
