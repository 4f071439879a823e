namespace SoundGen.Dsp;

/// <summary>A resonant 12 dB/octave filter giving low-, band- and high-pass at once (the trapezoidal
/// state-variable form, stable when cutoff and resonance change every sample).</summary>
public sealed class StateVariableFilter(int sampleRate)
{
    private double _ic1, _ic2;

    public readonly record struct Output(double Low, double Band, double High);

    /// <param name="q">Resonance: 0.5 is soft, 0.707 flat, higher rings at the cutoff.</param>
    public Output Process(double input, double cutoff, double q)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, 0.45 * sampleRate) / sampleRate);
        double k = 1 / q;
        double a1 = 1 / (1 + g * (g + k)), a2 = g * a1, a3 = g * a2;
        double v3 = input - _ic2;
        double v1 = a1 * _ic1 + a2 * v3;
        double v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        return new Output(v2, v1, input - k * v1 - v2);
    }
}
