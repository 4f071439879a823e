/*
 * Mixes a pitch-swept triangle tone with high-passed noise into a quarter-second hit; the
 * requested frequency and length are ignored, and velocity only scales the result.
 */
using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A snare drum: a short tuned body under a burst of bright noise (the wires).</summary>
public sealed class Snare(int sampleRate) : IInstrument
{
    private readonly NoiseSource _noise = new(0x5A4E);

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var body = new Oscillator(Waveform.Triangle, sampleRate);
        var wires = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, 0.25, t =>
        {
            // A Decay value of 1 gives 220 and 0 gives 180, so the pitch sinks as it decays.
            double tone = body.Next(180 + 40 * Envelope.Decay(t, 0.01)) * Envelope.AttackDecay(t, 0.001, 0.04);
            double rattle = wires.Process(_noise.Next(), 1800, 0.7).High * Envelope.AttackDecay(t, 0.001, 0.07);
            return velocity * (0.6 * tone + 0.8 * rattle);
        });
    }
}
