using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A round, plucky bass: a saw and a sine through a low-pass that snaps shut after the attack.</summary>
public sealed class Bass(int sampleRate) : IInstrument
{
    private const double Release = 0.04;

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var saw = new Oscillator(Waveform.Saw, sampleRate);
        var sine = new Oscillator(Waveform.Sine, sampleRate);
        var filter = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, seconds + Release, t =>
        {
            double cutoff = 380 + 1500 * velocity * Envelope.Decay(t, 0.05);
            double tone = filter.Process(saw.Next(frequency), cutoff, 1.1).Low + 0.4 * sine.Next(frequency);
            return velocity * Envelope.Adsr(t, seconds, 0.003, 0.15, 0.65, Release) * tone;
        });
    }
}
