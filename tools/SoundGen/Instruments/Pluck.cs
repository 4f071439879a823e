/*
 * Renders a struck note whose envelope takes no note length: a longer note only lengthens the clip
 * and does not sustain the tone.
 */
using SoundGen.Audio;
using SoundGen.Dsp;

namespace SoundGen.Instruments;

/// <summary>A short plucked chord voice: two detuned saws whose brightness and loudness die away quickly.</summary>
public sealed class Pluck(int sampleRate) : IInstrument
{
    private const double Ring = 0.35, Detune = 1.004;

    public Sound Play(double frequency, double seconds, double velocity)
    {
        var low = new Oscillator(Waveform.Saw, sampleRate);
        var high = new Oscillator(Waveform.Saw, sampleRate, startPhase: 0.5);
        var filter = new StateVariableFilter(sampleRate);
        return Sound.Generate(sampleRate, seconds + Ring, t =>
        {
            // Dividing and multiplying by Detune places the saws either side of the note: 440 Hz
            // gives about 438.2 and 441.8.
            double tone = low.Next(frequency / Detune) + high.Next(frequency * Detune);
            double cutoff = 600 + 3400 * Envelope.Decay(t, 0.06);
            return 0.5 * velocity * Envelope.AttackDecay(t, 0.002, 0.12) * filter.Process(tone, cutoff, 0.8).Low;
        });
    }
}
