using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A kick drum: a sine that drops fast from a punch to a low boom, with a short click on top.</summary>
public sealed class Kick(int sampleRate) : IInstrument
{
    private readonly NoiseSource _noise = new(0x4B1C);

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var body = new Oscillator(Waveform.Sine, sampleRate);
        var click = new OnePoleLowPass(sampleRate);
        return Sound.Generate(sampleRate, 0.35, t =>
        {
            double pitch = 48 + 110 * Envelope.Decay(t, 0.035);
            double boom = body.Next(pitch) * Envelope.AttackDecay(t, 0.001, 0.12);
            double snap = click.Process(_noise.Next(), 5000) * Envelope.Decay(t, 0.004);
            return velocity * (boom + 0.5 * snap);
        });
    }
}
