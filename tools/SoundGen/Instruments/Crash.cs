using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A crash cymbal marking the start of a section: a long wash of high noise.</summary>
public sealed class Crash(int sampleRate) : IInstrument
{
    private readonly NoiseSource _noise = new(0xC7A5);

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var filter = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, 1.8, t =>
            velocity * filter.Process(_noise.Next(), 4500, 0.6).High * Envelope.AttackDecay(t, 0.002, 0.45));
    }
}
