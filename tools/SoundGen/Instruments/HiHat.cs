/*
 * Renders a fixed 0.1 s tick whatever the frequency or note length; velocity only scales it.
 */
using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A closed hi-hat: a tick of high-passed noise.</summary>
public sealed class HiHat(int sampleRate) : IInstrument
{
    /// <summary>
    /// Kept across calls, so successive hits draw different noise and call order affects the
    /// output.
    /// </summary>
    private readonly NoiseSource _noise = new(0x4A77);

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var filter = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, 0.1, t =>
            velocity * filter.Process(_noise.Next(), 7000, 0.8).High * Envelope.AttackDecay(t, 0.0005, 0.025));
    }
}
