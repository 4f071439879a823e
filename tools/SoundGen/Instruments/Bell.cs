using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A small metal bar struck once (chimes, sparkles, coins): inharmonic partials, the higher ones dying first.
/// It rings out whatever the note length.</summary>
public sealed class Bell(int sampleRate, double ring = 0.5) : IInstrument
{
    private static readonly (double Ratio, double Level, double Decay)[] Partials =
        [(1, 1, 1), (2.756, 0.35, 0.45), (5.404, 0.15, 0.2), (8.933, 0.06, 0.1)];

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var partials = Partials.Where(p => p.Ratio * frequency < 0.45 * sampleRate).ToArray();
        var oscillators = partials.Select(_ => new Oscillator(Waveform.Sine, sampleRate)).ToArray();
        return Sound.Generate(sampleRate, 5 * ring, t =>
        {
            double sum = 0;
            for (int i = 0; i < partials.Length; i++)
                sum += partials[i].Level * Envelope.AttackDecay(t, 0.001, ring * partials[i].Decay)
                       * oscillators[i].Next(frequency * partials[i].Ratio);
            return velocity * sum;
        });
    }
}
