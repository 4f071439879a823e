namespace SoundGen.Dsp;

/// <summary>A phase-accumulating oscillator; the frequency may change every sample (glides, vibrato).
/// Saw and pulse edges are smoothed with polyBLEP so high notes do not alias into noise.</summary>
public sealed class Oscillator(Waveform waveform, int sampleRate, double pulseWidth = 0.5, double startPhase = 0)
{
    private double _phase = startPhase;

    public double Next(double frequency)
    {
        double step = frequency / sampleRate;
        double value = waveform switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * _phase),
            Waveform.Triangle => 1 - 4 * Math.Abs(_phase - 0.5),
            Waveform.Saw => 2 * _phase - 1 - PolyBlep(_phase, step),
            Waveform.Pulse => (_phase < pulseWidth ? 1 : -1) + PolyBlep(_phase, step)
                              - PolyBlep((_phase + 1 - pulseWidth) % 1, step),
            _ => throw new ArgumentOutOfRangeException(nameof(waveform)),
        };
        _phase += step;
        _phase -= Math.Floor(_phase);
        return value;
    }

    /// <summary>The correction that turns a hard step at phase 0 into a band-limited one.</summary>
    private static double PolyBlep(double phase, double step)
    {
        if (phase < step)
        {
            double x = phase / step;
            return x + x - x * x - 1;
        }
        if (phase > 1 - step)
        {
            double x = (phase - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
